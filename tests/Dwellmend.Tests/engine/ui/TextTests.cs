/*
 * Checks how labels fit, break, link and draw their text, and how a text field edits it. Fit is
 * read from the label after UiStage has laid it out. Pictures are read from the draw list, where
 * the tests take the first batch's texture as that of the label they look at, so that label has to
 * be the first thing drawn. Comparing textures by reference shows whether a text was rasterised
 * again.
 */
using static Dwellmend.Content.Widgets;
using static Dwellmend.Tests.UiStage;

namespace Dwellmend.Tests;

public class TextTests
{
    const string Sentence = "The quick brown fox jumps over the lazy dog";

    [Fact]
    public void A_text_wraps_or_shrinks_to_its_room_and_is_cut_only_at_its_smallest() => Isolated.Run(() =>
    {
        var line = TextLook.Heavy(40);
        Show(Column(
            Text(line, Sentence).Out(out Label free),
            Text(line.Wrapped(), Sentence).Wide(500).Out(out Label wrapped),
            Row(Block(), Text(line, Sentence).Out(out Label squeezed)).Wide(900),
            Text(line, Sentence).Wide(200).Out(out Label cut)));

        // A text with no set width keeps its size, and so does one that may wrap. The last has
        // just 200 to fit into, shrinks to half its size, the smallest allowed here, and is then
        // cut.
        Assert.Equal((40, 40, 20), (free.FittedFontSize, wrapped.FittedFontSize, cut.FittedFontSize));
        Assert.Equal(2 * free.Rect.Size.Y, wrapped.Rect.Size.Y, 0.1f);
        // The block takes 200 of the row's 900, so the text has to shrink, but not so far that it
        // is cut.
        Assert.InRange(squeezed.FittedFontSize, 26, 34);
        Assert.Equal([false, false, false, true], new[] { free, wrapped, squeezed, cut }.Select(label => label.IsTruncated));
    });

    // Thai has no spaces between its words; a dictionary finds where they end. A word that does not fit shrinks, except in
    // Chinese and Japanese, whose lines may end between any two letters.
    [Fact]
    public void Lines_break_between_words_even_in_Thai_and_a_word_that_cannot_break_shrinks() => Isolated.Run(() =>
    {
        Theme.Install();
        var look = TextLook.Heavy(40);
        var references = Show(Column(
            Text(look, "ทำความสะอาด").Out(out Label firstWords),
            Text(look, "ทำความสะอาดบ้าน").Out(out Label all)));
        // Halfway between the two widths there is room for the first words but not for the whole
        // text, which forces a break exactly between them.
        var (wordsWidth, width) = (firstWords.Rect.Size.X, (firstWords.Rect.Size.X + all.Rect.Size.X) / 2);
        // The reference texts must be gone before the next ones are shown, or the first batch
        // would be theirs.
        references.DestroyNow();

        Show(Column(
            Text(look.Wrapped(), "ทำความสะอาดบ้าน").Wide(width).Out(out Label thai),
            Text(look.Wrapped(), "Farbroller").Wide(180).Out(out Label german),
            Text(look.Wrapped(), "リフォームを続けましょう").Wide(180).Out(out Label japanese)));
        var thaiPicture = UiSystem.BuildDrawList().Batches[0].Texture;

        Assert.Equal(40, thai.FittedFontSize);
        Assert.Equal(2 * firstWords.Rect.Size.Y, thai.Rect.Size.Y, 0.1f);
        // The picture is as wide as the longest line plus a margin of 0.6 of the font size, 24
        // units here. That it matches the first words proves where the line was broken; the
        // label's own width would not.
        Assert.Equal(wordsWidth + 0.6f * 40, thaiPicture.Width / Canvas.PixelsPerUnit, 4f);
        // The German word is too wide for 180 and cannot be broken, so it shrinks, yet stays large
        // enough not to be cut.
        Assert.InRange(german.FittedFontSize, 20, 38);
        Assert.Equal(40, japanese.FittedFontSize);
        Assert.False(german.IsTruncated || japanese.IsTruncated);
    });

    [Theory]
    [InlineData(true, "https://example.org/?a=<b>")]
    [InlineData(false, null)]
    public void Only_rich_text_has_links_and_only_under_their_words(bool rich, string? expected) => Isolated.Run(() =>
    {
        var text = "See our " + Markup.Link("https://example.org/?a=<b>", "privacy policy");
        Show(Text(rich ? TextLook.Body.Rich() : TextLook.Body, text).Out(out Label label));
        var box = UiProbe.ScreenRect(label.SceneObject);

        // The link covers the last words, so a point 10 inside the right edge hits it. The address
        // comes back whole although it contains angle brackets, which must not be read as markup.
        Assert.Equal(expected, label.LinkAt(new(box.Max.X - 10, box.Center.Y)));
        Assert.Null(label.LinkAt(new(box.X + 10, box.Center.Y)));
        // The point is level with the link across but 30 outside the box.
        Assert.Null(label.LinkAt(new(box.Max.X - 10, box.Y - 30)));
    });

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("\n\n")]
    [InlineData("a\0b\u202Ec\td\r\n")]
    [InlineData("\U0001F600\U0001F3E0 \u05E9\u05DC\u05D5\u05DD 123")]
    [InlineData("<color=#12><link=\"x></b></color>")]
    public void Any_text_can_be_set_and_drawn_in_any_box(string text) => Isolated.Run(() =>
    {
        TextLook[] looks = [TextLook.Title, TextLook.Body.Rich()];
        Vector2[] boxes = [new(0, 0), new(1, 1), new(60, 300)];
        // Two looks in three boxes, one of them without any size, make six labels. The text is
        // doubled so that whatever it leaves open at its end runs into a second copy.
        Show([.. looks.SelectMany(look => boxes.Select(box => Text(look, text + text).Sized(box.X, box.Y)))]);
        Show(InputField().Out(out TextField field));
        field.Text = text;
        Click(field.SceneObject);

        foreach (var batch in UiSystem.BuildDrawList().Batches)
            Assert.NotEmpty(batch.Texture.Pixels);
    });

    [Fact]
    public void A_field_edits_whole_letters_up_to_its_limit_and_only_while_it_has_the_focus() => Isolated.Run(() =>
    {
        List<string> ended = [];
        Show(InputField(maxLength: 5).Out(out TextField field));
        field.EditEnded += ended.Add;
        Input.Type("ignored");
        Click(field.SceneObject);
        Assert.True(Input.WantsText);

        // The line break is dropped, and the e with its accent and the emoji count as one letter
        // each. The limit of 5 thus keeps Z, o, ë, the emoji and one y. Left steps before the y,
        // two Backspaces take the emoji and the ë, Home and Delete take the Z, and J makes "Joy".
        Input.Type("Zo\ne\u0308\U0001F600yyy");
        Input.PressKey(EditKey.Left);
        Input.PressKey(EditKey.Backspace);
        Input.PressKey(EditKey.Backspace);
        Input.PressKey(EditKey.Home);
        Input.PressKey(EditKey.Delete);
        Input.Type("J");
        // A click beside the field takes its focus away, and that is what ends the edit.
        Click(10, 10);

        Assert.Equal(["Joy"], ended);
        Assert.Equal(("Joy", false), (field.Label.Text, Input.WantsText));
    });

    [Fact]
    public void Text_is_rasterised_at_the_density_of_the_window_and_only_when_it_changes() => Isolated.Run(() =>
    {
        Show(Text(TextLook.Title, "Sold").Out(out Label label));
        var small = Drawn();
        label.Alpha = 0.5f;
        label.Transform.LocalScale = new(2);
        // Fading and scaling change how the picture is drawn, not the picture, so the texture must
        // be the same object.
        Assert.Same(small, Drawn());

        Screen.Resize(1080, 1920);

        // The window has gone from half the canvas's size to its full size, so the picture doubles
        // in width, give or take rounding. The old texture must be released, or each resize would
        // leak one.
        Assert.InRange(Drawn().Width, 2 * small.Width - 3, 2 * small.Width + 3);
        Assert.Contains(Color32.White, Drawn().Pixels);
        Assert.True(small.IsDisposed);

        static Texture Drawn() => UiSystem.BuildDrawList().Batches[0].Texture;
    });

    [Fact]
    public void Prerendered_texts_keep_the_shown_one_and_are_drawn_from_what_was_prepared() => Isolated.Run(() =>
    {
        Show(Text(TextLook.Title, "7%").Out(out Label label));
        var shown = Drawn();
        label.Prerender(["0%", "7%", "42%"]);

        Assert.Equal("7%", label.Text);
        // Preparing other texts, the shown one among them, must neither replace nor dispose the
        // texture on screen.
        Assert.Same(shown, Drawn());
        Assert.False(shown.IsDisposed);
        label.Text = "42%";
        var prepared = Drawn();
        Assert.NotSame(shown, prepared);
        Assert.Contains(Color32.White, prepared.Pixels);
        label.Text = "0%";
        label.Text = "42%";
        // Going to another prepared text and back finds the same texture again, so none was made
        // anew on the way.
        Assert.Same(prepared, Drawn());

        static Texture Drawn() => UiSystem.BuildDrawList().Batches[0].Texture;
    });
}
