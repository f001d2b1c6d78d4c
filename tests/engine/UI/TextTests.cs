/*
 * Checks text from shaping to layout: shrinking and wrapping, inline sprites, right-to-left order
 * and the choice of font by locale. The tests work at different depths, through a label, a
 * TextLayout, the shared TextShaper or Fonts. A TextLayout is used in a fixed order: SetText, then
 * Arrange, and only then are its lines, extent and glyph order read.
 */
using HoldTight.Engine.UI;
using SkiaSharp;

namespace HoldTight.Engine.Tests.UI;

public sealed class TextTests
{
    [Theory]
    [InlineData("Ride again", false, 1)]
    [InlineData("Achterbahngeschwindigkeit", true, 1)]
    [InlineData("Watch your speed", true, 2)]
    [InlineData("スピードに気をつけて", true, 2)]
    [InlineData("One\nTwo", false, 2)]
    public void Text_shrinks_and_wraps_to_fit_its_box(string text, bool wraps, int lines) => TestEngine.Run(_ =>
    {
        // The 25 letters of the long German word cannot break, so that row gets the wider box and
        // has to shrink on one line. The requested size is 60, and the range checked below ends at
        // 59, so every row must shrink.
        var box = new Vector2(text.Length > 20 ? 560 : 280, 110);
        var layout = new TextLayout();
        layout.SetText(text, FontWeight.Bold);

        layout.Arrange(box, 60, wraps);

        Assert.Equal(lines, layout.Lines.Length);
        Assert.InRange(layout.Extent.X, 1, box.X);
        Assert.InRange(layout.Extent.Y, 1, box.Y);
        Assert.InRange(layout.FontSize, 35, 59);
    });

    /// <summary>Each character laid out took memory of its own, so a text of megabytes held gigabytes.</summary>
    [Fact]
    public void A_label_lays_out_no_more_than_a_few_thousand_characters() => TestEngine.Run(_ =>
    {
        var label = Canvas.OnScreen("Screen").AddLabel("Start", "", 48).Sized(600, 100);
        label.Text = string.Concat(Enumerable.Repeat("Tippen zum Start ", 50_000));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Reading the size is what makes the label lay out its text, so the measurement encloses
        // only this. The text was built before, and four million bytes are fewer than five for
        // each of its 850,000 characters.
        var size = label.TextSize;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(size.X > 0);
        Assert.InRange(allocated, 0, 4_000_000);
        Assert.Equal(850_000, label.Text.Length);
    });

    [Theory]
    [InlineData("<sprite=missing>")]
    [InlineData("<sprite=../outside>")]
    public void A_tag_that_names_no_sprite_is_shown_as_text(string tag)
    {
        using var content = new TempFolder().Write("sprites/inside.svg", "").Write("outside.svg", "");
        TestEngine.Run(
            _ =>
            {
                var glyphs = new List<Glyph>();
                TextShaper.Shared.Shape(tag + "<sprite=inside>", FontWeight.Bold, glyphs);

                // Each character of the refused tag becomes one glyph and the valid sprite one
                // more: "<sprite=missing>" has 16 characters and gives 17 glyphs. The second tag
                // leads from the sprites folder to a file that does exist, and must be shown as
                // text all the same.
                Assert.Equal(tag.Length + 1, glyphs.Count);
                Assert.Equal("inside", Assert.Single(glyphs, glyph => glyph.Icon is not null).Icon!.Name);
            },
            content: content);
    }

    [Fact]
    public void A_number_in_right_to_left_text_still_reads_left_to_right() => TestEngine.Run(_ =>
    {
        // Order lists glyphs as they stand from left to right. In the Arabic line the number comes
        // last in reading and so stands leftmost, yet its digits must still be 1 and then 2.
        Assert.Equal(GlyphsOf("level 12").TakeLast(2), GlyphsOf("مستوى 12").Take(2));

        static List<ushort> GlyphsOf(string text)
        {
            var (layout, glyphs) = (new TextLayout(), new List<Glyph>());
            layout.SetText(text, FontWeight.Bold);
            layout.Arrange(new Vector2(1000), 40, wraps: false);
            layout.Order(layout.Lines[0], glyphs);
            return [.. glyphs.Select(glyph => glyph.Id)];
        }
    });

    [Theory]
    [InlineData("zh-CN", '速', "Noto Sans CJK SC")]
    [InlineData("zh-TW", '速', "Noto Sans CJK TC")]
    [InlineData("zh-Hant-HK", '速', "Noto Sans CJK TC")]
    [InlineData("ja-JP", '速', "Noto Sans CJK JP")]
    [InlineData("ko-KR", '속', "Noto Sans CJK KR")]
    [InlineData("th-TH", 'ร', "Noto Sans Thai")]
    public void Other_scripts_are_drawn_with_the_games_own_font_for_the_locale(string locale, char character, string font) =>
        TestEngine.Run(_ =>
        {
            EngineHost.Device = new DeviceInfo { Locale = locale };

            Assert.Equal(font, Fonts.For(character, FontWeight.Bold).Outlines.FamilyName);
        });

    [Fact]
    public void Each_country_gets_its_own_form_of_a_han_character()
    {
        // The dots and the stroke that carries 速's walking radical differ from one country to the next.
        var outlines = ((string[])["zh-CN", "zh-TW", "ja-JP"]).Select(locale => OutlineIn(locale, '速')).ToList();

        Assert.Equal(outlines.Count, outlines.Distinct().Count());
    }

    private static string OutlineIn(string locale, char character)
    {
        // The engine run returns nothing, so the outline leaves it through this variable. As path
        // data it is plain text, which lets the caller's Distinct compare shapes by value.
        var outline = "";
        TestEngine.Run(_ =>
        {
            EngineHost.Device = new DeviceInfo { Locale = locale };
            var face = Fonts.For(character, FontWeight.Bold);
            face.Shaper.TryGetNominalGlyph(character, out var glyph);
            using var font = new SKFont(face.Outlines, 100);
            using var path = font.GetGlyphPath((ushort)glyph);
            outline = path.ToSvgPathData();
        });
        return outline;
    }
}
