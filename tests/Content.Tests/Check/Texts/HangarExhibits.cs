/*
 * Walks through the hangar's pages and dialogs and fills them with entry after entry. Show enters
 * the lobby and then chains six groups of steps, which share one game, one menu and one pilot's
 * profile. A group opens its page, changes what it shows and yields the object on display, often
 * the same one again, so the caller must look before it moves on. Code after a yield, such as
 * closing a page, runs only when the caller continues.
 */
namespace Kestrova.Content.Tests;

/// <summary>Has the hangar's own code show every entry of the catalogues. Each step yields the object that then shows one.</summary>
internal static class HangarExhibits
{
    /// <summary>
    /// Used for the skills on their own page and for the pilot's passive skills behind the planes'
    /// stats.
    /// </summary>
    private const int HighSkillLevel = 30;

    // A pilot who has played on well past the campaign, whose stats run to five figures.
    private const int HighPlayerLevel = 100;

    /// <summary>
    /// Looked up at each use, so nothing is read before the lobby has been entered.
    /// </summary>
    private static MainMenuUI Menu => MainMenuUI.instance;

    public static IEnumerable<SceneObject> Show(GameHost game, Inventory content)
    {
        game.GoToLobby();
        // The lobby is entered as soon as Show is called, but these groups start only when their
        // turn comes. Planes raises the shared profile for good, so the groups before it still see
        // the pilot as he began.
        return new[] { Items(game, content), Outcomes(game, content), Skills(game), Countries(game), Planes(game), Notices(game) }
            .SelectMany(steps => steps);
    }

    private static IEnumerable<SceneObject> Items(GameHost game, Inventory content)
    {
        // Both pages have a panel of this type, so every part is shown once on each.
        foreach (var page in (Modal[])[Menu.m_ShopModal, Menu.m_UpgradeModal])
        {
            var panel = Open<ItemSelectInfo>(game, page);
            foreach (var part in Parts(content))
            {
                panel.ChangeItemInfo(part);
                yield return panel.Owner;
                game.RunFrames();
            }
            page.CloseModal();
        }

        // The loop above has closed the shop, so it is opened again for its other panel.
        var card = Open<ItemLootInfo>(game, Menu.m_ShopModal);
        foreach (var gem in Gems(content))
        {
            card.ChangeItemInfo(gem);
            yield return card.Owner;
        }
        // One box can be placed in several spots of the content and needs showing once.
        foreach (var box in content.All<RandomData>().Distinct())
        {
            card.ChangeItemInfo(box);
            yield return card.Owner;
        }
        Menu.m_ShopModal.CloseModal();
    }

    private static IEnumerable<SceneObject> Outcomes(GameHost game, Inventory content)
    {
        var dialog = Scenes.Find<OpenItemModal>(includeInactive: true)!;
        foreach (var part in Parts(content))
        {
            dialog.SetupOpenItemModal(part);
            yield return dialog.Owner;
        }
        foreach (var outcome in Enum.GetValues<LootBoxVarietyType>())
        {
            // Empty is the only outcome passed as a failure, so the dialog is seen both ways.
            dialog.SetupOpenItemModal(outcome, 50_000, success: outcome != LootBoxVarietyType.Empty, sprite: null);
            game.RunFrames();
            yield return dialog.Owner;
        }
        dialog.CloseModal();
    }

    private static IEnumerable<SceneObject> Skills(GameHost game)
    {
        var panel = Open<SkillSelectInfo>(game, Menu.m_SkillModal);
        foreach (var skill in PassiveSkillLibrary.instance.skillDefinitions)
        {
            // The copy made by "with" takes the high level, and the library's own definition keeps
            // its level.
            panel.ChangeSkillInfo(skill with { level = HighSkillLevel });
            yield return Menu.m_SkillModal.Owner;
        }
        // The active skills have their own tab, which must be in front before the panel is filled
        // with them.
        game.ClickButton("Tabs/Active");
        foreach (var skill in ActiveSkillLibrary.instance.skillDefinitions)
        {
            panel.ChangeSkillInfo(skill with { level = HighSkillLevel });
            yield return Menu.m_SkillModal.Owner;
        }
        Menu.m_SkillModal.CloseModal();
    }

    private static IEnumerable<SceneObject> Countries(GameHost game)
    {
        // Both pages stay open together, so one step shows a country on the pilot's card and in
        // the ranking.
        var card = Open<CharacterInfo>(game, Menu.m_InfoModal);
        var ranking = Open<RankingPanel>(game, Menu.m_RankingModal);
        // One copy of each kind of row serves all countries, placed in the real list so that it
        // gets the real space.
        var (podium, row) = (ranking.topListItemPrefab[0].Copy(ranking.listParent), ranking.listItemPrefab.Copy(ranking.listParent));
        podium.Owner.Active = true;
        foreach (var (index, country) in CountryLibrary.instance.m_CountryArray.Index())
        {
            // SetupInfo takes no argument, so the country has to be in the profile before it is
            // called.
            game.Profile.country = index;
            card.SetupInfo();
            ranking.countryText.LocalizedTextExt(country.fullName);
            podium.SetCountryAbbrText($"{country.abbName} - {country.fullName}");
            row.SetCountryAbbrText($"{country.abbName}\r\n{country.fullName}");
            game.RunFrames();
            yield return Menu.Owner;
        }
        Menu.m_InfoModal.CloseModal();
        Menu.m_RankingModal.CloseModal();
    }

    private static IEnumerable<SceneObject> Planes(GameHost game)
    {
        var profile = game.Profile;
        // Each pass grants the difference of the two figures, 300 and 120 giving 180, and then
        // reads the level again.
        while (profile.GetPlayerLevel() < HighPlayerLevel)
            profile.GainExp((int)(profile.GetLeftExp() - profile.GetCurrExp()));
        // A partsId of 0 is an empty slot and is passed over. The others get the highest level and
        // the first gem at its highest.
        foreach (var part in profile.GetEquippedPartsList().Where(part => part.partsId != 0))
            (part.level, part.attachedGem) = (Constant.MAX_PARTS_LEVEL, new(1, Constant.MAX_GEM_LEVEL));
        for (var skill = 0; skill < profile.GetNumberOfPassiveSkill(); skill++)
            profile.GetPassiveSkillData(skill).level = HighSkillLevel;
        // Opened only after the pilot has been raised, so that the panel has the long figures to
        // show.
        Menu.ShowCustomizePanel();
        for (var plane = 0; plane < PlaneLibrary.Count; plane++)
        {
            // Clicks before it shows, so the plane on display at the start gets its turn last,
            // when Next has come full circle.
            game.ClickWhenReady("Next");
            yield return Menu.m_CustomizePanel.Owner;
        }
    }

    private static IEnumerable<SceneObject> Notices(GameHost game)
    {
        var notice = Scenes.Find<ServerTimeManager>()!.noticeModal;
        // The texts go in before Open shows the notice and lets it run.
        notice.SetupNotice(
            NoticeType.URL, STR.VERSION_UPDATE_TITLE, STR.VERSION_UPDATE_DESC, STR.VERSION_UPDATE_CLOSE, STR.VERSION_UPDATE_BUTTON, null);
        yield return Open<NoticeModal>(game, notice).Owner;
        notice.CloseModal();

        var purchase = Scenes.Find<BuyModal>(includeInactive: true)!;
        // The largest int, ten digits long, stands in for the widest price.
        purchase.OpenBuyModal("", int.MaxValue, null);
        yield return purchase.Owner;
    }

    /// <summary>
    /// Data counts gems from one, hence index + 1. Going through GemData gives the definition at
    /// the highest level and not the catalogue's own.
    /// </summary>
    private static IEnumerable<PartsGemDefinition> Gems(Inventory content) =>
        content.Gems.Select((_, index) => new GemData(index + 1, Constant.MAX_GEM_LEVEL).Definition);

    // The longest that each gets: at the highest level, and a family's four grades each with another gem.
    private static IEnumerable<PlanePartsDefinition> Parts(Inventory content)
    {
        // Made into a list because each part picks from it by place: with 5 gems, part 7 takes
        // gems[7 % 5], which is gems[2]. At least one gem is needed.
        var gems = Gems(content).ToList();
        return content.Parts.Select((_, index) =>
            new PartsData(index + 1, Constant.MAX_PARTS_LEVEL).Definition with { gemSocket = gems[index % gems.Count] });
    }

    /// <summary>
    /// Shows the page and lets 0.3 seconds of the game pass before it looks for the component, as
    /// the search is not told to include inactive objects. The caller closes the page.
    /// </summary>
    private static T Open<T>(GameHost game, Modal page) where T : Component
    {
        page.Show();
        game.Run(0.3f);
        return page.Owner.FindInChildren<T>()!;
    }
}
