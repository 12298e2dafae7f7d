namespace Planes.UI;

/// <summary>One team of the 2:2 result ranking.</summary>
/// <param name="teamIndex">Its number before sorting; 0 is the player's team.</param>
public sealed record TeamList(int teamIndex, List<NetUsRecord> netUsRecordList)
{
    public const int Size = 2;

    public long teamScore => netUsRecordList.Sum(member => (long)member.totalScore);

    public long teamRace => netUsRecordList.Sum(member => (long)member.totalRace);
}
