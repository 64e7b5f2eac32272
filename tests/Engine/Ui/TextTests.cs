/*
 * Checks text on its way to the screen: markup parsing, fitting into a box, label widths,
 * translation, sorting of names and typing into fields. Most tests show a template on the
 * sandbox's canvas, which also steps a frame, and then read the laid-out block of its Label or
 * drive its TextField with keys. The language is state of the focused host, so tests set it
 * through the static Localization after the sandbox is made.
 */
using Duvo.Content.Kits.Ui;
using static Duvo.Content.Kits.Ui.Containers;
using static Duvo.Content.Kits.Ui.Widgets;

namespace Duvo.Tests;

public sealed class TextTests : IDisposable
{
    private readonly UiSandbox game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Strip removes only tags that it can read. An unknown tag, a bad colour, a closing tag with
    /// nothing open and a lone "&lt;" stay as text; a sprite leaves nothing, and both &lt;br&gt;
    /// and "\r\n" become one "\n".
    /// </summary>
    [Theory]
    [InlineData("<b>Hot</b> <color=#FF0000>fire", "Hot fire")]
    [InlineData("Buy 5<size=120%><sprite=42>", "Buy 5")]
    [InlineData("1 < 2 <wave> <color=nope>x</b>", "1 < 2 <wave> <color=nope>x")]
    [InlineData("a<br>b\r\n<", "a\nb\n<")]
    public void Markup_is_read_and_anything_else_is_shown(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void Styles_nest_and_a_literal_label_reads_none()
    {
        // The first closing tag ends green and brings red back, though the size tag inside it is
        // still open. That size is never closed, so the sprite at the end still has scale .5, but
        // no colour.
        const string Marked = "<color=#FF0000>a<color=#00FF00><size=50%>b</color>c</color><sprite name=\"Coin\">";
        var label = game.Show(Text().Showing(Marked)).Require<Label>();
        var glyphs = label.Block.Glyphs.ToArray();
        Assert.Equal([Color.Red, Color.Green, Color.Red, null], glyphs.Select(glyph => glyph.Color));
        Assert.Equal((.5f, "Coin"), (glyphs[^1].Scale, glyphs[^1].Sprite));

        (label.Literal, label.Text) = (true, "<size=400%>\ud800");
        // Eleven characters of the tag, now plain text, and one glyph for the unpaired surrogate,
        // which must not break the layout.
        Assert.Equal(12, label.Block.Glyphs.Length);
    }

    [Fact]
    public void Text_shrinks_before_it_splits_a_word_and_is_cut_only_as_a_last_resort()
    {
        // The long word can't fit 330 units at the paragraph's own size, so the font shrinks until
        // "Die" and the word take a line each. Shrinking counts as no text problem, which lets the
        // single problem further down belong to the cut label alone.
        var wrapped = game.Show(Paragraph().Showing("Die Nutzungsbedingungen").Size(330, 200)).Require<Label>().Block;
        Assert.Equal((2, false), (wrapped.LineCount, wrapped.Overflows));
        Assert.InRange(wrapped.FontSize, 25, 35);
        Assert.Empty(game.TextProblems());

        var cut = game.Show(Text().Showing("A name far too long for its place").Size(150, 50)).Require<Label>().Block;
        Assert.Equal('…', cut.Glyphs[^1].CodePoint);
        Assert.Contains("overflows", Assert.Single(game.TextProblems()));
    }

    [Fact]
    public void A_paragraph_too_long_for_its_box_ends_its_last_whole_line_in_an_ellipsis_and_a_typed_field_keeps_every_line()
    {
        // Twelve times 28 characters make 336, below the field's limit of 400, so the limit takes
        // nothing away from the typed text.
        var words = string.Concat(Enumerable.Repeat("Very long words without end ", 12));
        var cut = game.Show(Paragraph().Showing(words).FontSize(30).Size(400, 110)).Require<Label>();
        var block = cut.Block;
        var bottom = block.Glyphs.ToArray().Min(glyph => glyph.Position.Y);
        Assert.Equal('…', block.Glyphs[^1].CodePoint);
        // Y grows upwards, so the lowest glyph is compared with the rectangle's Y as its bottom
        // edge, with one unit of slack.
        Assert.True(bottom >= cut.Rect.Rect.Y - 1, $"The last line sits at {bottom}, below the box at {cut.Rect.Rect.Y}.");
        Assert.InRange(block.LineCount, 2, 6);

        var field = game.Show(InputBox(limit: 400, height: 190).Width(400)).Require<TextField>();
        game.Type(field, words);
        Assert.DoesNotContain(field.label.Block.Glyphs.ToArray(), glyph => glyph.CodePoint == '…');
    }

    /// <summary>
    /// A label's width on one line is kept between frames, since the overlays ask it many times a frame: each thing that it is
    /// measured from changes it at once, the language too, and the same text at the same size gives it back as it was.
    /// </summary>
    [Fact]
    public void A_labels_width_follows_its_text_its_size_its_markup_and_the_language()
    {
        // Terms are listed in the order English, French, German, Spanish.
        Localization.Add(new TextTable { Terms = { ["Go"] = ["Go", "Allez-y tous", "Los", "Vamos"] } });
        var label = game.Show(Text("Go")).Require<Label>();
        var go = label.PreferredWidth;

        Localization.LanguageCode = "fr";
        var french = label.PreferredWidth;
        label.Text = "12";
        var number = label.PreferredWidth;
        label.FontSize *= 2;
        var doubled = label.PreferredWidth;
        label.Text = "<size=50%>12";
        var marked = label.PreferredWidth;
        label.Literal = true;
        var literal = label.PreferredWidth;
        (label.Literal, label.Text, label.FontSize) = (false, "12", label.FontSize / 2);

        Assert.True(french > go, $"'Allez-y tous' measures {french}, 'Go' {go}");
        Assert.True(number < french, $"'12' measures {number}, 'Allez-y tous' {french}");
        Assert.InRange(doubled, 2 * number - 2, 2 * number + 2);
        Assert.True(marked < doubled, $"'12' at half size measures {marked}, at full size {doubled}");
        Assert.True(literal > doubled, $"the markup shown as it is written measures {literal}, '12' {doubled}");
        // The assignment above takes back the literal flag, the markup and the doubled size, so
        // the width must equal the first one for "12" exactly.
        Assert.Equal(number, label.PreferredWidth);
    }

    [Fact]
    public void Labels_follow_the_language_until_they_are_given_a_text()
    {
        Localization.Add(new TextTable { Terms = { ["Hi"] = ["Hi {[name]}", "Salut {[name]}", "Hallo {[name]}", "Hola {[name]}"] } });
        var labels = game.Show(Column(Text("Hi"), Text("Hi").Hidden(), Text("Hi"))).GetAllInChildren<Label>(includeInactive: true);
        labels[2].Text = Localization.Get("Hi", ("name", "Zoë"));

        Localization.LanguageCode = "de";
        Localization.LanguageCode = "xx";
        // This label was inactive during the change, so it has to catch up when it is switched on.
        // The unknown "xx" before it leaves German in place.
        labels[1].Node.SetActive(true);

        Assert.Equal(["Hallo {[name]}", "Hallo {[name]}", "Hi Zoë"], labels.Select(label => label.Text));
    }

    [Fact]
    public void The_tours_language_check_finds_english_texts_and_numbers_in_another_language()
    {
        Localization.Add(new TextTable
        {
            Terms = { ["Left"] = ["{[name]} left the clan", "{[name]} a quitté le clan", "{[name]} hat den Clan verlassen", "{[name]} dejó el clan"] },
        });
        game.Show(Column(
            Text().Showing("Zoë left the clan"), Text().Showing("Zoë hat den Clan verlassen"),
            Text().Showing("12,200 Münzen"), Text().Showing("12.200 Münzen · 66,85 %"), Text().Showing("66.85 %")));
        // While the language is English, English texts and numbers are no problem, so the same
        // five labels pass here and three of them fail below.
        Assert.Empty(game.LanguageProblems());

        Localization.LanguageCode = "de";
        // Zoë's English sentence is found through the term's pattern, with the name filled in.
        // Each problem is cut before " in '", so only the finding is compared and not what follows
        // it.
        Assert.Equal(
            ["\"Zoë left the clan\" is English", "\"12,200 Münzen\" writes a number in English", "\"66.85 %\" writes a number in English"],
            game.LanguageProblems().Select(problem => problem[..problem.IndexOf(" in '", StringComparison.Ordinal)]));
    }

    [Theory]
    [InlineData("de", "de")]
    [InlineData("es", "es")]
    [InlineData("xx", "en")]
    public void A_host_speaks_the_language_that_it_starts_in_from_its_first_text(string started, string spoken)
    {
        // The new sandbox takes the focus from the one in the field, and an unknown starting
        // language falls back to English. Focusing the first again brings back its own language,
        // untouched by the other.
        using var other = new Sandbox(configure: options => options with { Language = started });
        Assert.Equal(spoken, Localization.LanguageCode);
        game.Focus();
        Assert.Equal("en", Localization.LanguageCode);
    }

    [Theory]
    [InlineData("en", "alice Carl Émile ñu nz Ödön Oscar zoë")]
    [InlineData("fr", "alice Carl Émile ñu nz Ödön Oscar zoë")]
    [InlineData("de", "alice Carl Émile ñu nz Ödön Oscar zoë")]
    [InlineData("es", "alice Carl Émile nz ñu Ödön Oscar zoë")]
    public void Names_sort_as_a_speaker_of_the_language_expects(string language, string sorted)
    {
        Localization.LanguageCode = language;
        // Reversing first makes sure that a sort which does nothing fails. Only Spanish has ñ as a
        // letter after n, so "nz" precedes "ñu" there; elsewhere ñ sorts as n, and u comes before
        // z.
        Assert.Equal(sorted, string.Join(' ', sorted.Split(' ').Reverse().Order(Localization.Collation)));
        Assert.Equal(language, Localization.Culture.TwoLetterISOLanguageName);
    }

    [Fact]
    public void A_field_edits_within_its_limit_and_keeps_its_keys_to_itself()
    {
        var field = game.Show(InputBox(limit: 8).Width(600)).Require<TextField>();
        List<string> submitted = [];
        field.onSubmit.Add(submitted.Add);
        game.Type(field, "Pip");
        game.Press(EKey.Home);
        game.Press(EKey.Right, shift: true);
        game.Type("Z");
        game.Press(EKey.End);
        // The field holds "Zip" by now, as Z replaced the selected P. The line break and the emoji
        // leave just one space, the limit of 8 cuts the paste to "Zip wick", and Backspace makes
        // it "Zip wic".
        Input.Clipboard.Text = "\n😀wickerman";
        game.Press(EKey.V, control: true);
        game.Press(EKey.Backspace);
        game.Press(EKey.Enter);
        // Enter has ended the editing, so these letters reach no field.
        game.Type("lost");
        Assert.Equal(["Zip wic"], submitted);

        game.Type(field, "Other");
        // Escape gives up the edit: the text from before it returns and the focus goes. The game
        // must not see the key as pressed, or one press would act twice.
        game.Send(InputEvent.KeyDown(EKey.Escape));
        Assert.Equal(("Zip wic", false, false), (field.Text, field.IsFocused, Input.WasPressed(EKey.Escape)));
    }

    [Fact]
    public void A_long_entry_slides_to_keep_the_caret_in_its_box()
    {
        var field = game.Show(InputBox().Width(300).Set<TextInputField>(box => box.capitalMode = TextInputField.CapitalMode.Uppercase))
            .Require<TextField>();
        game.Type(field, "a very long promo code");
        Assert.Equal("A VERY LONG PROMO CODE", field.Text);
        // The box is 300 wide around 540, so it spans 390 to 690; the caret must be near its right
        // end here and near its left end after Home.
        Assert.InRange(CaretX(field.Text.Length), 600, 666);

        game.Press(EKey.Home);
        Assert.InRange(CaretX(0), 414, 425);

        // Turns the caret's place within the label into a place on the canvas, so the label's
        // slide is counted in.
        float CaretX(int index) => field.label.Node.TransformPoint(new(field.label.Block.CaretAt(index), 0)).X;
    }
}
