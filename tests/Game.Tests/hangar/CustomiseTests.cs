/*
 * Drives the hangar's customise page: browsing, selecting and buying planes, turning the preview,
 * reading stats and fitting parts. Clicks go through the real screens, and results are read from
 * the profile, the page and the PlaneRotator that holds the preview model. What is previewed and
 * what is selected are separate, and many tests compare the two. Several leave the page and enter
 * it again so that it picks up a changed profile or filter.
 */
namespace Kestrova.Game.Tests;

public sealed class CustomiseTests : HangarVisit
{
    private static PlaneRotator Preview => PlaneRotator.instance;

    private static LobbyCustomization Page => Shown<LobbyCustomization>();

    private static EquipSkinSelect Equipment => Shown<EquipSkinSelect>();

    protected override void Arrive()
    {
        // The hangar has to be loaded first, because the Customise button belongs to it.
        base.Arrive();
        Click("Customise");
    }

    [Fact]
    public void Browsing_shows_every_plane_but_selects_none_that_is_not_owned()
    {
        Click("Previous");
        // Stepping back from plane 0 wraps round to 3. It may be looked at, but OK stays disabled
        // because it is not owned.
        Assert.Equal((3, "Phoenix"), (Preview.selectedIndex, Page.m_PlaneName.text));
        Assert.False(Host.CanClick("CustomisePage/OK"));

        Click("Next", "Next", "Overview/Back");

        // Leaving the page brings the preview back to the selected plane, and the models browsed
        // on the way are gone.
        Assert.Equal((0, 0), (Profile.selectedPlane, Preview.selectedIndex));
        Assert.Single(Preview.Owner.Children);
    }

    [Fact]
    public void Two_models_loaded_in_one_frame_leave_one_plane_on_the_turntable()
    {
        Preview.LoadModelForPlaneIndex(1);
        Preview.LoadModelForPlaneIndex(2);
        // Looks before a frame has passed, so the first model must already be out of the search.
        // The children are counted after the frames, when its removal is complete.
        Assert.Single(Preview.Owner.FindAllInChildren<PlaneDisplay>());

        Host.RunFrames();

        Assert.Same(Preview.m_CurrentPlaneDisplay, Assert.Single(Preview.Owner.Children).Find<PlaneDisplay>());
    }

    [Theory]
    [InlineData(false, new[] { 1 }, "Next", 1, 1)]
    [InlineData(false, new int[0], "Next", 1, 0)]
    [InlineData(true, new[] { 2 }, "Next", 2, 2)]
    [InlineData(true, new[] { 2 }, "Previous", 2, 2)]
    public void An_owned_plane_is_selected_as_soon_as_it_is_shown_and_the_filter_steps_over_the_others(
        bool filter, int[] owned, string step, int shown, int selected)
    {
        Array.ForEach(owned, plane => Profile.SetPlaneUnlocked(plane, true));
        Page.m_FilterLockedItems = filter;
        // The page is reopened before the step so that the new ownership and filter are in force.
        Click("Overview/Back", "Customise", step);
        Assert.Equal(shown, Preview.selectedIndex);

        Click("Overview/Back");

        Assert.Equal((selected, selected), (Profile.selectedPlane, Preview.selectedIndex));
    }

    [Fact]
    public void With_the_filter_and_one_plane_owned_there_is_nothing_to_step_to()
    {
        Page.m_FilterLockedItems = true;
        Click("Overview/Back", "Customise");
        Assert.False(Host.CanClick("Next") || Host.CanClick("Previous"));
    }

    [Fact]
    public void A_saved_plane_that_is_not_owned_gives_way_to_the_first_at_the_next_visit()
    {
        // Written straight into the profile, since the page itself does not select a plane that is
        // not owned.
        Profile.selectedPlane = 3;
        Host.GoToLobby();
        Host.RunFrames(2);
        Assert.Equal((0, 0), (Profile.selectedPlane, Preview.selectedIndex));
    }

    [Fact]
    public void Buying_saves_the_plane_with_its_price()
    {
        Click("Next");
        var price = Maths.RoundToInt(PlaneLibrary.instance.GetPlaneDataForIndex(1).attrs.GetAttribute(AttributeType.Cost));
        // Adding exactly the price means that a correct purchase leaves the initial 5000.
        Profile.AddCurrency(price);

        Click("Offer/Buy", "Confirm");
        // The save is read before OK is clicked, so it is the purchase itself that has to write
        // both the coins and the plane.
        var saved = Host.ReadSave();
        Assert.Equal((5000, true), (saved.currency, saved.unlockedPlanes[1]));

        Click("CustomisePage/OK");
        Assert.Equal((1, 1), (Profile.selectedPlane, Preview.selectedIndex));
    }

    [Fact]
    public void The_plane_follows_a_drag_spins_on_that_way_and_fires_on_demand()
    {
        var before = Preview.Owner.EulerAngles.Y;
        Host.Drag(new(640, 1300), new(440, 1300));
        // Arguments are evaluated from left to right: the old angle is passed first, then before
        // takes the new one for the next measurement. The drag of 200 to the left turns the plane
        // by 100 degrees.
        Assert.Equal(100, Maths.DeltaAngle(before, before = Preview.Owner.EulerAngles.Y), 3f);
        Host.Run(1);
        // After release the plane keeps turning the same way, by 20 degrees in one second.
        Assert.Equal(20, Maths.DeltaAngle(before, Preview.Owner.EulerAngles.Y), 0.1f);

        Click("TestFire");
        Host.Run(0.5f);
        Assert.True(Scenes.FindAll<Missile>().DistinctBy(shot => shot.Owner.Origin).Count() >= 2, "The main gun and the cannon both fire.");
    }

    [Fact]
    public void The_experience_bar_starts_at_its_narrowest_and_never_outgrows_its_track()
    {
        var status = Page.m_StatusPanel;
        Assert.Equal((40, "0/0"), (WidthOf(status.m_ExpFillAmount), status.m_ExpText.text));

        Profile.GainExp(1_000_000);
        Click("Overview/Back", "Customise");

        // A million points far exceed what the bar can show, so its width must stop at that of the
        // track.
        Assert.Equal(WidthOf(status.m_ExpFillBG), WidthOf(status.m_ExpFillAmount));

        static float WidthOf(Image image) => image.Owner.Get<Box>().ActualSize.X;
    }

    [Fact]
    public void Stats_keep_to_their_columns_and_only_summed_ones_count_the_parts()
    {
        var status = Page.m_StatusPanel;
        Assert.Equal(["Defence", "Evasion"], Rows(status.attributeRightParent).Keys);
        Assert.Equal(["Attack", "Fire Rate", "Accuracy", "Critical Chance", "Critical Damage"], Rows(status.attributeLeftParent).Keys);
        var fitted = Rows(status.attributeLeftParent);

        Click("2B", "Unequip", "EquipmentScreen/Back");

        var bare = Rows(status.attributeLeftParent);
        Assert.True(int.Parse(bare["Attack"]) < int.Parse(fitted["Attack"]), "The cannon's attack is summed up.");
        // Removing the cannon lowers Attack, which sums the parts, but must leave Fire Rate as it
        // was.
        Assert.Equal(fitted["Fire Rate"], bare["Fire Rate"]);

        // Keys keep the order of the rows, so the checks above cover order as well as content. Two
        // rows with the same name in a column would throw.
        static Dictionary<string, string> Rows(SceneObject column) =>
            column.FindAllInChildren<AttributeRow>().ToDictionary(row => row.attributeName.text, row => row.attributeValue.text);
    }

    [Fact]
    public void All_eight_positions_are_emptied_and_filled_and_the_preview_and_stats_follow()
    {
        var health = Page.m_StatusPanel.m_HealthPoint;
        var (fitted, mounted) = (health.text, MountedParts());
        Click("2B", "Unequip", "EquipmentScreen/Back", "3B", "Unequip", "EquipmentScreen/Back");
        var bare = health.text;
        // The plane starts with parts at 2B and 3B alone. Emptying these leaves no part models and
        // puts both parts in the inventory.
        Assert.Equal((0, 2), (MountedParts(), Profile.GetNumberOfPartsInInventory()));
        Assert.NotEqual(fitted, bare);

        // These six and the two just removed make eight, one for each position, so the inventory
        // ends empty.
        Own(Cannon, Cannon, Wing, Wing, Wing, Wing);
        foreach (var position in Constant.EQUIP_POS)
            Click(position, "EquipmentScreen/Equip", "EquipmentScreen/Back");

        Assert.DoesNotContain(Profile.GetEquippedPartsList(), part => part.partsId == 0);
        // Going from two fitted parts to eight gives four times as many models on the preview.
        Assert.Equal((mounted * 4, 0), (MountedParts(), Profile.GetNumberOfPartsInInventory()));
        Assert.DoesNotContain(health.text, new[] { fitted, bare });

        foreach (var position in Constant.EQUIP_POS)
            Click(position, "Unequip", "EquipmentScreen/Back");
        // Health must return to the same bare value, which shows that removing parts leaves no
        // remainder behind.
        Assert.Equal((0, bare), (MountedParts(), health.text));
    }

    [Fact]
    public void A_fourth_weapon_gets_only_an_alert_but_may_replace_another_part()
    {
        Own(Wing, Cannon, Cannon, Cannon);
        // With the cannon already at 2B, these two bring the plane to three weapons. The Weapon
        // tab stays chosen for the positions that follow.
        Click("1A", "Tabs/Weapon", "EquipmentScreen/Equip", "EquipmentScreen/Back", "1B", "EquipmentScreen/Equip", "EquipmentScreen/Back");

        Click("2A", "EquipmentScreen/Equip");
        Assert.Equal(STR.WEAPON_LIMIT, Shown<AlertModal>().m_Description.text);
        Assert.Equal(0, Profile.GetEquippedItemByPos(2).partsId);
        // A refused part must not show the equip effect or offer to be removed.
        Assert.False(Equipment.equipEffect.Active || Equipment.unEquipBtn.interactable);

        Host.Press(Key.Escape);
        Click("EquipmentScreen/Back", "3B");
        Host.ClickButton(Assert.Single(Equipment.m_SkinList).m_SkinSlotButton);
        Click("EquipmentScreen/Equip");
        // The limit holds for the empty position 2A, but at 3B a cannon may take the place of the
        // part already there.
        Assert.Equal(Cannon, Profile.GetEquippedItemByPos(5).partsId);
        // The part pushed out of 3B joins the end of the inventory, behind the unused wing.
        Assert.Equal([Wing, 39], Profile.GetPartsInventory().Select(part => part.partsId));
    }

    [Fact]
    public void Without_a_position_the_equipment_screen_changes_nothing()
    {
        Own(Wing);
        // Opens the modal directly, because clicking a position would choose one.
        Scenes.Find<EquipSkinSelect>(includeInactive: true)!.Owner.FindInParents<Modal>()!.Show();

        Equipment.EquipItem();
        Equipment.UnEquipItem();

        Assert.Equal(("Equip", 1), (Equipment.m_TitleText.text, Profile.GetNumberOfPartsInInventory()));
    }

    private static int MountedParts() => Preview.Owner.FindAllInChildren<Parts>().Count;

    private void Own(params int[] parts) => Array.ForEach(parts, id => Profile.AddPartsInInventory(new(id, 1)));
}
