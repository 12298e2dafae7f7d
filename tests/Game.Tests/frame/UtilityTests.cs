/*
 * Covers helpers that other game code leans on: weighted choice, curves, text formatting,
 * shuffling, rival names and translation. Most tests call a helper directly and compare its
 * result, while the translation test writes language files and lets the host run the components
 * that read them.
 */
namespace Kestrova.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_weighted_choice_follows_the_weights_and_refuses_a_wrong_sum()
    {
        int[] weights = [2, 0, 3];

        var picks = Enumerable.Range(0, 1000).Select(_ => weights.WeightedSelectionIndex(5, weight => weight)).ToList();

        Assert.DoesNotContain(1, picks);
        // Weight 2 of 5 should give about 400 picks in 1000, and the range allows 50 either way.
        // Index 1 has weight 0 and must not come up.
        Assert.InRange(picks.Count(pick => pick == 0), 350, 450);
        // The caller passes the sum of the weights. One that is too small or too large is refused,
        // and an empty list raises a different exception.
        Assert.Throws<ArgumentException>(() => weights.WeightedSelection(0, weight => weight));
        Assert.Throws<ArgumentException>(() => weights.WeightedSelection(int.MaxValue, weight => weight));
        Assert.Throws<InvalidOperationException>(() => Array.Empty<int>().WeightedSelection(1, weight => weight));
    }

    [Fact]
    public void The_small_helpers_keep_their_endpoints_and_formats()
    {
        Vector3 previous = new(-1, 0, 0), start = new(0, 1, 0), end = new(2, 1, 3), next = new(3, 0, 3);
        int[] original = [1, 2, 3, 4, 5, 6];

        var shuffled = original.Shuffle();

        Assert.Equal(start, MathUtilities.CatmullRom(previous, start, end, next, 0));
        Assert.Equal(end, MathUtilities.CatmullRom(previous, start, end, next, 1));
        // At the start of the segment the slope is half the way from previous to end, here (3, 1,
        // 3) / 2 = (1.5, 0.5, 1.5).
        Assert.Equal((end - previous) / 2, MathUtilities.CatmullRomDerivative(previous, start, end, next, 0));
        Assert.True(Vector2.Distance(new(0, 1), new Vector2(1, 0).Rotate(90)) < 1e-6f);
        // The colour is written as six hex digits, so the alpha of 0.5 leaves no trace.
        Assert.Equal("<color=#FF0000>Ace</color>", StringBuilding.GetColorisedPlayerName("Ace", new(1, 0, 0, 0.5f)));
        Assert.Same(YieldInstructionCache.WaitForSeconds(0.5f), YieldInstructionCache.WaitForSeconds(0.5f));
        Assert.Equal([1, 2, 3, 4, 5, 6], original);
        Assert.Equal(original, shuffled.Order());
    }

    [Theory]
    [InlineData("SUPER LASER cannon of DOOM", "SUPER Laser Cannon of DOOM")]
    [InlineData("go to  HANGAR now", "go to  Hangar Now")]
    public void Title_case_leaves_short_and_outer_words_alone(string text, string expected) => Assert.Equal(expected, text.UpperFirst());

    [Fact]
    public void Rivals_have_distinct_names_that_fit_their_rows()
    {
        Assert.Equal(354, RandomSource.RANDOM_ID.Distinct().Count());
        // One capital plus 2 to 17 letters allows names of 3 to 18 letters, without spaces or
        // digits.
        Assert.All(RandomSource.RANDOM_ID, name => Assert.Matches("^[A-Z][A-Za-z]{2,17}$", name));
    }

    [Theory]
    [InlineData("es", "Hola")]
    [InlineData("fi", "Hello")]
    public void The_devices_language_is_loaded_and_the_first_translation_wins(string deviceLanguage, string expected)
    {
        File.WriteAllText(Path.Combine(m_Host.DataFolder, "en"), """{"items":[]}""");
        File.WriteAllText(Path.Combine(m_Host.DataFolder, "es"), """{"items":[{"key":"Hello","value":"Hola"},{"key":"Hello","value":"No"}]}""");
        Services.Provide(new Folders(m_Host.DataFolder, m_Host.DataFolder));
        m_Host.Device.Language = deviceLanguage;
        // The label is spawned before the manager that loads the texts, and must still show the
        // translation once frames have run.
        var label = m_Host.Spawn(new Text(), new LocalizedText { key = "Hello" });
        m_Host.Spawn(new LocalizationManager
        {
            supportLanguages = [new() { sysLanguage = "en", fileName = "en" }, new() { sysLanguage = "es", fileName = "es" }],
        });

        m_Host.RunFrames();

        // With no translation the key itself comes back, trimmed: " Bye " gives "Bye", and "fi",
        // which is not a supported language, leaves "Hello".
        Assert.Equal((expected, expected, "Bye"), (label.text, " Hello ".LocalizedText(), " Bye ".LocalizedText()));
    }
}
