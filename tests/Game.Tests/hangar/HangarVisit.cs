namespace Kestrova.Game.Tests.Hangar;

/// <summary>The real game, with the clicks that the hangar's tests share.</summary>
public abstract class HangarVisit : IDisposable
{
    protected HangarVisit()
    {
        try
        {
            Arrive();
        }
        catch
        {
            // Nobody disposes of a test that was never made, and its world would fail every later one.
            Host.Dispose();
            throw;
        }
    }

    protected GameHost Host { get; } = new(prepare: UsePlainCampaign);
    protected PlayerDataManager Profile => Host.Profile;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    /// <summary>Goes to where each test of the class starts; by default the title screen.</summary>
    protected virtual void Arrive()
    {
    }

    protected static T Shown<T>() where T : class => Assert.Single(Scenes.FindAll<T>());

    protected static List<string> Texts(Component under) => [.. under.Owner.FindAllInChildren<Text>().Select(label => label.text)];

    protected void Click(params string[] names)
    {
        foreach (var name in names)
            Host.ClickWhenReady(name, timeLimit: 5);
    }

    /// <summary>Taps the cell of the list on screen that stands for a record.</summary>
    protected void ClickCell(int index) =>
        Host.ClickButton(Shown<SkinSelect>().m_SkinList.Single(cell => cell.m_Index == index).m_SkinSlotButton);

    protected void SetCoins(int coins)
    {
        Profile.RemoveCurrency(Profile.currency);
        Profile.AddCurrency(coins);
    }

    /// <summary>Achieves the first objectives of some missions, at the difficulty that is chosen.</summary>
    protected void Win(int missions, int medalsEach = 3)
    {
        for (var i = 0; i < missions; i++)
            Profile.GetLevelData(GameSettings.instance.m_SinglePlayerMapList[i].id).objectivesAchieved = [.. Enumerable.Repeat(true, medalsEach)];
    }

    /// <summary>Twenty missions like the first, so that these tests hold whatever becomes of the real campaign.</summary>
    private static void UsePlainCampaign(GameHost host)
    {
        var campaign = host.Library.Get<SinglePlayerMapList>("lists/missions");
        var first = campaign[0];
        campaign.m_Details = [.. Enumerable.Range(0, 20).Select(index => new SinglePlayerMapDetails
        {
            m_Id = $"{index}",
            m_MissionLevel = index,
            m_SceneName = first.m_SceneName,
            m_RulesProcessor = first.m_RulesProcessor,
        })];
    }
}
