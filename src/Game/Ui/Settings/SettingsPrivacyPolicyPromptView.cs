namespace Duvo.Game.Ui.Settings;

/// <summary>A title over a long text, laid out in blocks so that no one text element has to shape all of it.</summary>
public sealed class SettingsPrivacyPolicyPromptView : ScreenView
{
    /// <summary>About how many characters a block holds.</summary>
    public const int MAX_CHARACTERS = 5000;

    public Label? titleTxt;

    /// <summary>Where the blocks go.</summary>
    public Node contentContainer = null!;

    /// <summary>An inactive text under the container, copied for each block.</summary>
    public Label contentTxtTemplate = null!;

    /// <summary>Shows a title and a text whose lines become paragraphs, in place of what was shown before.</summary>
    public void SetTexts(string title, string content)
    {
        if (titleTxt is not null)
        {
            titleTxt.Text = title;
        }

        var blocks = SpliceText(content, MAX_CHARACTERS);
        contentContainer.DestroyChildren(skipDisabledObjects: true);
        foreach (var block in blocks)
        {
            var copy = Node.Instantiate(contentTxtTemplate, contentContainer);
            copy.Node.SetActive(true);
            copy.Text = block;
        }
    }

    /// <summary>
    /// Splits a text at its line feeds, drops the empty lines, and groups the rest into blocks of about
    /// <paramref name="lineLength"/> characters: a line whose end, counting a line feed for each line, passes the next multiple
    /// of that length starts a new block. The lines of a block are parted by a blank line.
    /// </summary>
    public static List<string> SpliceText(string text, int lineLength)
    {
        var blocks = new List<List<string>>();
        var (count, current) = (0, -1);
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            count += line.Length + 1;
            if (count / lineLength != current)
            {
                current = count / lineLength;
                blocks.Add([]);
            }

            blocks[^1].Add(line);
        }

        return [.. blocks.Select(lines => string.Join("\n\n", lines))];
    }
}
