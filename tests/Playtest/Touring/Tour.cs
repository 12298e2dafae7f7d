/*
 * Walks one stocked profile through the game's screens and calls the visitor at each stop. Walk
 * stocks a scratch folder with a first host, then opens a second host on that folder, connected to
 * a local server, and runs the sections in order. The sections share that host, and each relies on
 * the screen where the one before left off, so clicks and Back counts must balance. Stop does the
 * clicking, the settling and the visit; Fly, Hurt and Win push the matches along.
 */
using Kestrova.Harness;
using Kestrova.Server;

namespace Kestrova.Playtest;

/// <summary>A walk past every screen and dialog, by clicks, that stops at each. The profile is stocked and matches are cut short, to save time.</summary>
internal sealed class Tour
{
    private const int Stage = 6;

    private readonly GameHost m_Host;
    private readonly Player m_Player;
    private readonly Action<string> m_Visit;

    private Tour(GameHost host, Action<string> visit) => (m_Host, m_Player, m_Visit) = (host, new(host), visit);

    /// <param name="language">An index into the supported languages.</param>
    /// <param name="visit">Called with a stop's name while its screen is up.</param>
    public static void Walk(int language, Action<string> visit)
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-");
        using (var server = new LocalServer(folder.FullName))
        {
            // Disposed before the touring host is created, so that only one host at a time uses
            // the folder and the second starts from what the first left there.
            using (var earlier = new GameHost(dataFolder: folder.FullName))
                Stock(earlier, language);
            using var host = new GameHost(dataFolder: folder.FullName, prepare: game => game.ConnectTo(server));
            var tour = new Tour(host, visit);
            tour.Opening();
            tour.Hangar();
            tour.Workshops();
            tour.Offices();
            tour.Match();
            tour.Versus();
        }
        // Reached after the touring host and then the server have been disposed, so neither still
        // works in the folder.
        folder.Delete(recursive: true);
    }

    private static void Stock(GameHost host, int language)
    {
        Profiles.Prepare(host, Stage, LevelDifficulty.NORMAL, ProfileKind.Par);
        var profile = host.Profile;
        profile.language = language;
        // The ids rise by 5, 5 and 2 in turn (3, 8, 13, 15 and so on up to 97), so the 24 parts
        // all differ, while levels cycle through 1 to 7.
        for (var i = 0; i < 24; i++)
            profile.AddPartsInInventory(new() { partsId = 3 + i * 4 + i % 3, level = 1 + i % 7 });
        // Gem ids 1 to 4 come twice, with levels climbing in threes from 1 to 22.
        for (var i = 0; i < 8; i++)
            profile.AddGemInInventory(new() { gemId = 1 + i % 4, level = 1 + i * 3 });
        foreach (var category in Enum.GetValues<RandomItemCategory>())
            profile.AddLootBoxInInventory(new() { category = category, fromLevel = 1, toLevel = 3, fromCoin = 100, toCoin = 500, skillPoint = 1 });
        profile.AddSkillPoint(6);
        profile.AddCurrency(20_000);
    }

    private void Opening()
    {
        Stop("title", after: 3);
        // A click in mid-screen leaves the title for the story, which is given longer before its
        // picture.
        m_Host.Click(Screen.Size / 2);
        Stop("story", after: 9);
        m_Player.GoToHangar();
        Stop("hangar");
    }

    private void Hangar()
    {
        Stop("plane", "Customise");
        Stop("plane-for-sale", "Next", "Next");
        Stop("plane-buy", "Offer/Buy");
        Back();
        // Two steps back undo the two Next clicks above and return to the plane that was showing
        // at first.
        Stop("equipment", "Previous", "Previous", "1A");
        Back(2);
        Stop("skills", "Skills");
        Back();
    }

    private void Workshops()
    {
        Stop("level-up", "Upgrade");
        Stop("level-up-confirm", "LevelUp");
        Back(2);
        Stop("shop", "Shop");
        Stop("shop-gems", "Shop/Gems");
        Stop("shop-sell", "Sell", "Shop/Wings");
        Back();
        Stop("loot", "Loot", "Loot/Weapons");
        Stop("loot-opened", "Loot/Open");
        Back(2);
        Stop("forge-picker", "Forge", "Slot1", "Materials/Parts");
        Stop("forge", "Add", "Slot2", "Add");
        Stop("forge-remove", "RemoveGem");
        Back();
    }

    private void Offices()
    {
        Stop("daily-reward", "Daily");
        Back();
        Stop("coin-shop", "CoinShop");
        Back();
        Stop("ranking", "Ranking");
        Stop("ranking-joined", "Submit", "Confirm");
        Back();
        Stop("pilot", "Pilot");
        Back();
        Stop("settings", "Settings");
        foreach (var picker in (string[])["Language", "Country", "Credits"])
        {
            Stop(picker.ToLowerInvariant(), picker);
            Back();
        }
        Back();
        // Raised by a direct call, since no click on this walk leads to the notice.
        MainMenuUI.instance.PleaseReview();
        Stop("notice");
        Back();
    }

    private void Match()
    {
        m_Player.GoToWorldMap();
        Stop("map");
        // With Stage at 6 this presses Mission7/Lock, one mission beyond the one that is briefed
        // and flown below.
        Stop("map-locked", "Difficulty", $"Mission{Stage + 1}/Lock");
        Back();
        m_Player.OpenBriefing(Stage, LevelDifficulty.NORMAL);
        Stop("briefing");
        m_Host.ClickButton("Briefing/Start");
        Fly(25);
        Stop("match", after: 0);
        Stop("pause", "Pause");
        m_Host.ClickButton("Resume");

        // Damage is dealt again on each test until the match takes its pause lock, which is when
        // the continue offer is pictured.
        m_Host.RunUntil(() => Hurt() && m_Host.Match.isPauseLock);
        Stop("continue");
        Stop("advert", "ContinueOffer/Advert");
        // The lock is released once the advert is over; only then can the match go on to be won.
        m_Host.RunUntil(() => !m_Host.Match.isPauseLock);
        Win();
        Stop("result");
    }

    private void Versus()
    {
        m_Player.OpenBriefing(0, LevelDifficulty.NORMAL);
        Stop("versus-waiting", "Variant3", "StartVersus");
        Fly(20);
        Stop("versus-match", after: 0);
        // With no lives left, the next death should end the match instead of bringing the plane
        // back.
        m_Host.Match.remainLife = 0;
        // Hurt stands first because && would skip it for as long as Continue cannot be clicked.
        m_Host.RunUntil(() => Hurt() && m_Host.CanClick("Continue"), 90);
        Stop("versus-result");
    }

    /// <summary>
    /// Waits for play to begin, then steers frame by frame until the given real time has passed.
    /// The controls are released at the end, and two more frames let the game take that in before
    /// the next step.
    /// </summary>
    private void Fly(float seconds)
    {
        m_Host.RunUntil(() => m_Host.Match.Exists && m_Host.Match.state == GameState.Playing);
        var pilot = new Pilot(m_Host.World.Input);
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; m_Host.RunFrames())
            pilot.Fly(m_Host.Plane, m_Host.Match.mainCamera, m_Host.FrameSeconds);
        pilot.LetGo();
        m_Host.RunFrames(2);
    }

    // True, so that it can stand in a condition that is tested every frame.
    private bool Hurt()
    {
        // Between lives there may be no plane, or a dead one; the damage is then skipped and the
        // wait goes on.
        if (m_Host.Plane.Exists && m_Host.Plane.health.isAlive)
            m_Host.Plane.health.Damage(500, isCritical: false);
        return true;
    }

    /// <summary>
    /// Marks the first objective as newly unlocked, reports it to the rules as achieved, and waits
    /// for the result screen's Continue button. The match must be a single-player one, or the cast
    /// throws.
    /// </summary>
    private void Win()
    {
        var rules = (SinglePlayerRulesProcessor)m_Host.Match.rulesProcessor;
        rules.objectiveInstances[0].TrySetNewlyUnlocked();
        rules.ObjectiveAchieved(rules.objectiveInstances[0]);
        Stop("mission-complete", after: 3);
        m_Host.RunUntil(() => m_Host.CanClick("Continue"), 90);
    }

    /// <summary>
    /// Clicks the buttons in order, waiting for each to be ready, then gives the last screen 1.5
    /// seconds to settle. Without buttons it pictures whatever is up.
    /// </summary>
    private void Stop(string name, params string[] clicks)
    {
        foreach (var button in clicks)
            m_Host.ClickWhenReady(button, timeLimit: 5);
        Stop(name, after: 1.5f);
    }

    private void Stop(string name, float after)
    {
        m_Host.Run(after);
        m_Visit(name);
    }

    /// <summary>
    /// One press is expected to close one layer, so times must match the dialogs and pages opened
    /// since; the pause lets one close before the next press.
    /// </summary>
    private void Back(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            m_Host.Press(Key.Escape);
            m_Host.Run(0.5f);
        }
    }
}
