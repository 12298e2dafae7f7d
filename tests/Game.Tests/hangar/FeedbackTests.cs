/*
 * Listens to the mixer's voices while the player trades and starts a mission, to check which
 * sounds are played and whether they last across a change of scene.
 */
namespace Kestrova.Game.Tests;

public sealed class FeedbackTests : HangarVisit
{
    [Theory]
    [InlineData(100_000, "Shop Deal Confirm Deal Confirm", "buy buy")]
    [InlineData(0, "Shop Deal", "error")]
    [InlineData(100_000, "Shop Deal Cancel", "")]
    [InlineData(100_000, "Upgrade LevelUp Confirm", "upgrade")]
    public void Each_deal_and_refusal_is_heard_once(int coins, string clicks, string sounds)
    {
        Host.SetCoins(coins);
        // A voice sounds for many frames but keeps its stamp, so the pair counts one play once,
        // while a second play on the same voice counts again.
        var heard = new HashSet<(Voice Voice, int Stamp)>();
        Host.AfterFrame = () => heard.UnionWith(Mixer.Current.Voices.Select(voice => (voice, voice.PlayStamp)));

        Click(clicks.Split(' '));

        var names = heard.Select(play => play.Voice.Clip.ShortName).Where(name => name is "buy" or "error" or "upgrade");
        Assert.Equal(sounds, string.Join(' ', names));
    }

    [Fact]
    public void The_start_of_a_mission_rings_on_after_the_map_has_gone()
    {
        Host.GoToWorldMap();

        Click("Mission1/Open", "Start");
        var start = Assert.Single(Mixer.Current.Voices, voice => voice.Clip.ShortName == "start");
        // An unchanged stamp later on means that this is still the same play, not a new one on the
        // same voice.
        var play = start.PlayStamp;
        Host.RunUntil(() => Scenes.CurrentName == "Mission01");

        Assert.Equal(play, start.PlayStamp);
        Assert.False(start.IsStopped);
    }
}
