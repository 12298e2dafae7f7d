/*
 * Assembles the plane page around one LobbyCustomization, which receives the widgets it updates
 * and answers the buttons. AddTo builds the overview first, then the equipment screen as its
 * sibling under the same root, then the cells that lead from one to the other. Pressing a cell
 * selects its position, stops the overview's canvas and shows the equipment screen; closing that
 * screen turns the canvas on again. The root starts hidden and is returned as a WidgetGroup for
 * the caller to show.
 */
namespace Kestrova.Content;

/// <summary>The page on which a plane is chosen, bought and fitted out, laid over the turning preview.</summary>
public static class CustomisePage
{
    public static WidgetGroup AddTo(SceneObject canvas, BuyModal buy, AlertModal alert)
    {
        var root = canvas.Group("CustomisePage").Hidden();
        root.Floor(1100, 1);
        var page = root.Page("Overview", "Hangar", opaque: false);
        Wallet.Coins(page.Root, Wallet.PageCorner);
        var selector = root.Add(new LobbyCustomization { alertModal = alert, m_BuyModal = buy });
        page.Close.Bind(selector, chosen => chosen.OnBackClicked()).Owner.Add<BackButton>();

        Stage(page.Body, selector);
        Offer(page.Body, selector);

        // The overview only stops being drawn under the equipment screen: it must go on following the changes made there.
        var overview = page.Root.Add<Canvas>();
        // The equipment screen needs the overview's canvas so that its close button can enable it
        // again, and the cells below need both, which fixes the order of these steps.
        var equipment = EquipmentScreen.AddTo(root, selector, overview);
        page.Body.Label("Equipment", Area.Footer(728, 48), TextStyle.Heading.Left);
        var positions = page.Body.EvenRow("Positions", Area.Footer(572, 148), 8);
        // The index in EQUIP_POS becomes the position that a cell selects, so m_PartsSkins must
        // keep the same order.
        selector.m_PartsSkins = [.. Constant.EQUIP_POS.Select((label, position) => Cell(positions, label, position))];
        selector.m_StatusPanel = PlaneStatus.AddTo(page.Body, Area.Footer(148, 400));
        selector.m_OkButton = page.Body.Button("OK", Area.Footer(0, 120, 200), "Fly this plane", Emphasis.Primary, "check")
            .Bind(selector, chosen => chosen.OKButton());
        return root.Add<WidgetGroup>();

        EquipSkin Cell(SceneObject row, string label, int position)
        {
            var cell = ItemCells.Add<EquipSkin>(row, Area.Middle(118, 148), label);
            cell.m_PositionText = cell.Owner.Value("Position", Area.Whole, TextStyle.Number.In(Palette.Edge), label);
            // One press runs all three bindings. Without the second, the overview would still be
            // drawn behind the see-through equipment screen.
            cell.m_SkinSlotButton
                .Bind(selector, chosen => chosen.SelectPartsPosition(position))
                .Bind(overview, hidden => hidden.Enabled = false)
                .Bind(equipment, screen => screen.Show());
            return cell;
        }
    }

    private static void Stage(SceneObject body, LobbyCustomization selector)
    {
        // The drag area comes first so that the name and the buttons made after it lie on top and
        // can still be pressed.
        body.PlaneDragArea(Area.Row(0, 800));
        selector.m_PlaneName = body.Value("PlaneName", Area.Row(0, 96), TextStyle.Banner.Sized(72).Rimmed);
        selector.m_PreviousButton = body.IconButton("Previous", Area.TopLeft(0, 420, 96, 96), "back")
            .Bind(selector, chosen => chosen.ChangePlaneButton(-1)).Owner;
        selector.m_NextButton = body.IconButton("Next", Area.TopRight(0, 420, 96, 96), "next")
            .Bind(selector, chosen => chosen.ChangePlaneButton(1)).Owner;
        body.Button("TestFire", Area.BottomRight(0, 788, 328, 96), "Test fire", icon: "attack")
            .Bind(selector, _ => PlaneRotator.instance.StartTempFire());
    }

    private static void Offer(SceneObject body, LobbyCustomization selector)
    {
        // One group holds both price and buy button, so the selector can treat the whole offer as
        // m_LockedPanel. Its width is 312 for the price, a gap of 16 and 328 for the button.
        var offer = selector.m_LockedPanel = body.Group("Offer", Area.BottomLeft(0, 788, 656, 96));
        selector.m_PriceTag = offer.Counter("Price", Area.Left(0, 312, 96), "coin");
        offer.Button("Buy", Area.Right(0, 328, 96), STR.BUY, Emphasis.Reward, "lock").Bind(selector, chosen => chosen.TryBuyCurrentPlane());
    }
}
