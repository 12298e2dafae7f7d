namespace Kestrova.Engine;

/// <summary>Something the player operates. Its looks for hover, press and disabled apply to everything on and under its object.</summary>
public abstract class Control : Component, IPointerTarget
{
    private const float LookSeconds = 0.08f;

    /// <summary>While this is off the control looks disabled and ignores the player, but still catches the pointer.</summary>
    public bool interactable = true;

    /// <summary>The image, on this object or a child, that lights up under the pointer; by default the one on this object.</summary>
    public Image? face;

    /// <summary>How much of the face is added to itself under the pointer.</summary>
    public float hoverGlow = 0.25f;

    public float pressedScale = 0.96f;
    public Color pressedTint = new(0.8f, 0.8f, 0.8f);
    public Color disabledTint = new(0.55f, 0.55f, 0.6f, 0.6f);

    private float m_Hover;
    private float m_Press;

    /// <summary>Every control that is running.</summary>
    public static Roster<Control> All => World.Local<Roster<Control>>();

    /// <summary>Running, interactable, and in no locked group.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Find<WidgetGroup>() is { IsRunning: true, interactable: false })
                    return false;
            }

            return IsRunning && interactable;
        }
    }

    /// <summary>A point of the screen where a press reaches this control; null if it is hidden, covered or out of view.</summary>
    public Vector2? ReachablePoint
    {
        get
        {
            var bounds = Placement.Of(Owner).Bounds.Intersect(Placement.WholeScreen.Bounds);
            ReadOnlySpan<float> shares = [0.5f, 0.15f, 0.85f];
            for (var i = 0; i < 9; i++)
            {
                var point = bounds.Min + bounds.Size * new Vector2(shares[i % 3], shares[i / 3]);
                if (Canvases.ControlAt(point) == this)
                    return point;
            }

            return null;
        }
    }

    public Image? Face => face ?? Owner.Find<Image>();

    // A locked group does not grey its controls: dialogs lock themselves while they fade, and would flicker.
    internal Color Tint => interactable ? Color.Lerp(Color.White, pressedTint, m_Press) : disabledTint;

    internal float Scale => Maths.Lerp(1, pressedScale, m_Press);
    internal float Glow => hoverGlow * m_Hover;

    /// <summary>The player has clicked it.</summary>
    internal abstract void Activate();

    protected override void OnEnable()
    {
        (m_Hover, m_Press) = (0, 0);
        All.Add(this);
    }

    private protected override void OnSettle()
    {
        var (router, step) = (PointerRouter.Current, Clock.RealDelta / LookSeconds);
        m_Hover = Maths.MoveTowards(m_Hover, router.Hovered == this && IsUsable ? 1 : 0, step);
        m_Press = router.Pressed == this ? 1 : Maths.MoveTowards(m_Press, 0, step);
    }
}
