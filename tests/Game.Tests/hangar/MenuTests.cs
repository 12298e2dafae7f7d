/*
 * Checks that the coin counter plays its effect for a change of coins and not for its first
 * display.
 */
namespace Kestrova.Game.Tests;

public sealed class MenuTests : HangarVisit
{
    [Fact]
    public void The_coin_counter_sparkles_at_a_change_but_not_when_it_first_shows_the_coins()
    {
        var sparkle = Host.Spawn(new ParticleSystemRestart());
        sparkle.Owner.Active = false;
        var text = new Text { text = "0" };

        // The label says 0 and the profile holds 5000, so the first display does change the text,
        // yet must not sparkle.
        Host.Spawn(new CurrencyPanel { m_CurrencyText = text, m_CurrencyEffect = sparkle.Owner }, text);
        Assert.Equal(("5000", false), (text.text, sparkle.Owner.Active));
        Profile.RemoveCurrency(100);

        Assert.Equal(("4900", true), (text.text, sparkle.Owner.Active));
    }
}
