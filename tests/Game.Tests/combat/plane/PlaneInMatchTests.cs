/*
 * Puts the plane into a whole match and checks what depends on it: cameras, the result of the
 * round, the skill buttons and the hangar display. Each test builds its own GameHost. Two of them
 * write a save through the prepare callback, with more skills or other ids than the game knows,
 * and then start from it.
 */
namespace Kestrova.Game.Tests;

public sealed class PlaneInMatchTests
{
    [Fact]
    public void The_cameras_follow_the_plane_its_death_fails_the_round_and_leaving_is_safe()
    {
        using var host = new GameHost();
        host.StartMission();
        host.World.Input.SetKey(Key.Right, true);
        host.Run(1);
        Assert.Equal(5, host.Match.mainCamera.Owner.Position.X, 0.01f);
        Assert.Equal(5, host.Match.envCamera!.Owner.Position.X, 0.01f);

        // Hits are repeated until one kills, as a single hit may be evaded or land on the shield.
        host.RunUntil(() =>
        {
            host.Plane.health.Damage(500, false);
            return host.Plane.health.IsPlayerDead();
        });
        Assert.True(host.Match.rulesProcessor!.matchOver);

        // The camera goes first, so switching the plane off has to work without it.
        host.Match.mainCamera.Owner.Destroy();
        host.RunFrames();
        host.Plane.Owner.Active = false;
    }

    [Fact]
    public void Active_skills_that_a_later_build_saved_beyond_the_list_start_a_match_with_a_button_for_each_known_one()
    {
        using var host = new GameHost(prepare: _ => new EncryptedJsonSaver().Save(new DataStore
        {
            activeSkills = [.. Enumerable.Range(0, 40).Select(_ => new SkillData { unlocked = true, level = 1 })],
        }));

        host.StartQuietMatch();

        // This only tells something while the library holds fewer than the 40 saved skills.
        Assert.Equal(ActiveSkillLibrary.Count, host.Hud.m_ActiveSkillPanel.FindAllInChildren<ActiveSkillSkin>().Count);
    }

    [Fact]
    public void Parts_and_gems_that_a_later_build_saved_beyond_the_catalogues_are_kept_and_leave_the_hangar_and_a_match_standing()
    {
        const int Unknown = 9999;
        using var host = new GameHost(prepare: _ => new EncryptedJsonSaver().Save(new DataStore
        {
            equippedParts = [new(Unknown, 1), new(), new(), new(89, 1, new(Unknown, 1)), new(), new(39, 1), new(), new()],
            partsInventory = [new(Unknown, 2)],
            gemInventory = [new(Unknown, 3)],
        }));

        host.GoToLobby();
        host.RunFrames(3);
        var mounted = PlaneRotator.instance.m_CurrentPlaneDisplay!.m_AttachedParts;
        // Slot 0 holds the unknown part and stays bare; slot 3 holds a known part with an unknown
        // gem and is still mounted, as is slot 5.
        Assert.Equal([false, false, false, true, false, true, false, false], mounted.Select(part => part is not null));
        Assert.True(host.Profile.CanAffordWeaponSlot());

        host.StartQuietMatch();
        // Saving after the hangar and the match shows that the running profile kept the unknown
        // ids, not just the old file.
        host.Profile.SaveData();

        var saved = host.ReadSave();
        Assert.Equal((Unknown, Unknown), (saved.equippedParts[0].partsId, saved.equippedParts[3].attachedGem.gemId));
        Assert.Equal((Unknown, Unknown), (saved.partsInventory[0].partsId, saved.gemInventory[0].gemId));
    }
}
