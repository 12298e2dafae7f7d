/*
 * Tests the shipped fonts through the asset library: that the weights differ in ink and sit
 * properly on the baseline, and that swapping a label's font leaves its weight alone.
 */
namespace Kestrova.Content.Tests;

public class FontTests
{
    private readonly AssetLibrary m_Library = GameContent.Open();

    [Theory]
    [InlineData('H')]
    [InlineData('Ж')]
    public void Heavier_weights_put_down_more_ink_in_a_capital_that_stands_on_the_baseline(char letter)
    {
        string[] names = ["regular", "semibold", "bold", "black"];
        var glyphs = names.Select(name => m_Library.Get<Font>($"fonts/{name}").Rasterise(letter, 100)).ToList();

        // Coverage holds one value per pixel. At size 100 a capital rises 70 to 78 above the
        // baseline, and Height less Top, the part below it, is at most 3.
        Assert.All(glyphs, glyph => Assert.Equal(glyph.Width * glyph.Height, glyph.Coverage.Length));
        Assert.All(glyphs, glyph => Assert.InRange(glyph.Top, 70, 78));
        Assert.All(glyphs, glyph => Assert.InRange(glyph.Height - glyph.Top, 0, 3));
        var ink = glyphs.Select(glyph => glyph.Coverage.Sum(coverage => coverage)).ToList();
        // The names run from light to heavy, so this holds only if the ink strictly grows: two
        // equal sums would leave Distinct one short.
        Assert.Equal(ink.Distinct().Order(), ink);
    }

    [Fact]
    public void Swapping_the_font_of_a_label_keeps_its_weight()
    {
        var label = new Text { font = m_Library.Get<Font>("fonts/bold") };

        label.SwapFont(m_Library.Get<Font>("fonts/regular"));

        Assert.Equal("fonts/bold", label.font!.Name);
    }
}
