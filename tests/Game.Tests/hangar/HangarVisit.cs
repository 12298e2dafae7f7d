namespace Kestrova.Game.Tests;

/// <summary>The real game on a new profile, with the clicks that the hangar's tests share.</summary>
public abstract class HangarVisit : IDisposable
{
    // Of the parts catalogue.
    protected const int Wing = 1;
    protected const int Cannon = 89;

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

    protected GameHost Host { get; } = new();
    protected PlayerDataManager Profile => Host.Profile;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    /// <summary>Goes to where each test of the class starts; by default the hangar's home page.</summary>
    protected virtual void Arrive() => Host.GoToLobby();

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

    /// <summary>Achieves the first objectives of some missions, at the difficulty that is chosen.</summary>
    protected void Win(int missions, int medalsEach = 3)
    {
        for (var i = 0; i < missions; i++)
            Profile.GetLevelData(GameSettings.instance.m_SinglePlayerMapList[i].id).objectivesAchieved =
                [.. Enumerable.Repeat(true, medalsEach)];
    }
}
