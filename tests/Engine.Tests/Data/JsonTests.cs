/*
 * Checks the JSON writer and reader on small records: the exact text written, filling an object
 * that already has values, the limits of whole numbers, and bad input. Hero calculates its total
 * in a hook after filling, which shows when the hook has run.
 */
namespace Kestrova.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void A_record_is_written_in_declaration_order_and_reads_back()
    {
        // The level is written although it has its default, an enum becomes its number, letters
        // outside ASCII stay as they are, and the transient total is left out.
        var text = Json.Write(new Hero { name = "Ада", stats = [new() { kind = Shading.Additive, value = 0.1f }], scores = [1, 2] });

        Assert.Equal("""{"name":"Ада","level":1,"stats":[{"kind":3,"value":0.1}],"scores":[1,2]}""", text);
        Assert.Equal(text, Json.Write(Json.Read<Hero>(text)));
    }

    [Fact]
    public void Filling_replaces_lists_keeps_the_rest_and_runs_the_hook()
    {
        var hero = new Hero { name = "Ada", level = 7, scores = [1, 2] };
        // The null leaves the name alone and the unknown field is passed over. The list is
        // replaced, not extended, so the total is 5 and not 8.
        Json.Fill("""{"scores":[5],"name":null,"unknown":true}""", hero);
        Assert.Equal(("Ada", 7, 5, 5), (hero.name, hero.level, Assert.Single(hero.scores), hero.total));
    }

    [Fact]
    public void Whole_numbers_at_the_ends_of_their_range_read_back()
    {
        // Neither value would survive a detour through a double: ulong.MaxValue, for one, would be
        // rounded up to 2 to the power of 64.
        var text = Json.Write(new Tally { most = ulong.MaxValue, least = long.MinValue });
        var read = Json.Read<Tally>(text);
        Assert.Equal((ulong.MaxValue, long.MinValue), (read.most, read.least));
    }

    /// <summary>
    /// The cases range from broken text through wrong types and overflow to lone surrogates, in a
    /// value and in a name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("""{"level":"high"}""")]
    [InlineData("""{"level":99999999999}""")]
    [InlineData("""{"name":"\ud800"}""")]
    [InlineData("""{"\ud800":1}""")]
    [InlineData("""{"scores":{"0":1}}""")]
    public void Rubbish_is_one_kind_of_error(string text) => Assert.Throws<ContentException>(() => Json.Read<Hero>(text));

    public struct Stat
    {
        public Shading kind;
        public float value;
    }

    public sealed class Tally
    {
        public ulong most;
        public long least;
    }

    public sealed class Hero : IJsonHooks
    {
        public string name = "";
        public int level = 1;
        public Stat[] stats = [];
        public List<int> scores = [];
        [Transient] public int total;

        public void BeforeWrite()
        {
        }

        public void AfterFill() => total = scores.Sum();
    }
}
