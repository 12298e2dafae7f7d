namespace Kestrova.Engine;

/// <summary>Lines its children up, downwards or to the right.</summary>
public sealed class StackLayout : Layout
{
    public Axis axis = Axis.Vertical;
    public float spacing;

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool stretchAcross;

    /// <summary>Divides the length evenly among the children.</summary>
    public bool shareLength;

    private int Along => (int)axis;
    private int Across => 1 - (int)axis;
    private float Gaps => spacing * Math.Max(Members.Count - 1, 0);

    internal override void PlaceChildren()
    {
        var (room, lead) = (Room, alignment.Lead);
        var offset = (room - Measure()) * lead;
        foreach (var member in Members)
        {
            offset[Across] = (room[Across] - member.size[Across]) * lead[Across];
            Put(member, offset);
            offset[Along] += member.size[Along] + spacing;
        }
    }

    private protected override void SizeMembers()
    {
        var room = Room;
        foreach (var member in Members)
        {
            if (stretchAcross)
                member.size[Across] = room[Across];
            if (shareLength)
                member.size[Along] = (room[Along] - Gaps) / Members.Count;
        }
    }

    private protected override Vector2 Measure()
    {
        var total = Vector2.Zero;
        total[Along] = Gaps;
        foreach (var member in Members)
        {
            total[Along] += member.size[Along];
            total[Across] = MathF.Max(total[Across], member.size[Across]);
        }

        return total;
    }
}
