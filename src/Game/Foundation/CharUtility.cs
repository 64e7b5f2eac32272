namespace Duvo.Game.Foundation;

/// <summary>Operations on single letters.</summary>
public static class CharUtility
{
    // The game ships without culture data, so the runtime cannot decompose letters for us.
    private const string Accented = "ÀÁÂÃÄÅĀĂĄÇĆĈĊČĎÈÉÊËĒĔĖĘĚĜĞĠĢĤÌÍÎÏĨĪĬĮİĴĶĹĻĽÑŃŅŇÒÓÔÕÖŌŎŐŔŖŘŚŜŞŠŢŤÙÚÛÜŨŪŬŮŰŲŴÝŶŸŹŻŽ";
    private const string Plain = "AAAAAAAAACCCCCDEEEEEEEEEGGGGHIIIIIIIIIJKLLLNNNNOOOOOOOORRRSSSSTTUUUUUUUUUUWYYYZZZ";

    /// <summary>The plain capital that the text sorts under (é gives E), or the zero character for an empty text.</summary>
    public static char GetFirstCharacterWithoutDiacritics(string inputString)
    {
        var capital = char.ToUpperInvariant(inputString.FirstOrDefault());
        return Accented.IndexOf(capital) is >= 0 and var index ? Plain[index] : capital;
    }
}
