/*
 * Fetches the country list of the ranking panel page by page and draws it as rows.
 * StartGetCountryList runs the request, whose reply lands in scoreSet, and LinkCountryLibrary then
 * rebuilds the rows from it in the order of the current score mode. Scrolling into the lower half
 * asks for a further page, while changing the category only sorts again what has already arrived.
 */
namespace Planes.UI;

public sealed partial class RankingPanel
{
    public SceneObject loadingCountryList = null!;
    public RankingCategorySkin[] categorySkins = [];
    public RankListItem[] topListItemPrefab = [];
    public RankListItem listItemPrefab = null!;
    public SceneObject listParent = null!;

    /// <summary>
    /// True only while ScrollAttachData waits. OnDisable needs it to tell a page in flight from a
    /// list that has reached its end, since isNewScroll is true for both.
    /// </summary>
    private bool m_IsPaging;

    public ScoreMode scoreMode { get; private set; }

    /// <summary>Set while a further page is on its way, and for good once a page has brought nothing new.</summary>
    public bool isNewScroll { get; private set; }

    /// <summary>
    /// Rows flagged remainedPrefab are left out, so they neither count towards the next request nor
    /// get destroyed by Clear.
    /// </summary>
    private IEnumerable<RankListItem> MadeRows => listParent.FindAllInChildren<RankListItem>().Where(row => !row.remainedPrefab);

    public void ChangeScoreMode(ScoreMode mode) => scoreMode = mode;

    public void ChangeCategory(ScoreMode mode)
    {
        // The mode has to be set first, because the tabs and the sorting below both read it.
        ChangeScoreMode(mode);
        UpdateCategoryInfo();
        LinkCountryLibrary();
    }

    /// <param name="value">1 at the top of the list, 0 at its bottom.</param>
    public void ScrollbarCallBackVertical(float value)
    {
        Log.Info($"ScrollBar : {value}");
        if (value > 0.5f || isNewScroll || !IsRunning)
            return;
        Log.Info("New Data Requested");
        StartRoutine(ScrollAttachData());
    }

    // Closing ends the page's request, which must not block the next one.
    protected override void OnDisable() => (isNewScroll, m_IsPaging) = (isNewScroll && !m_IsPaging, false);

    private void UpdateCategoryInfo()
    {
        foreach (var tab in categorySkins)
        {
            if (tab.scoreMode == scoreMode)
                tab.SetSelected();
            else
                tab.SetUnselected();
        }
    }

    private IEnumerator<Wait?> ScrollAttachData()
    {
        isNewScroll = m_IsPaging = true;
        var before = scoreSet;
        yield return StartGetCountryList();
        m_IsPaging = false;
        // A failed request leaves the same scoreSet object in place, so scrolling may ask again.
        // The sizes are compared as totals: 60 countries after 40 allow another page, while 40
        // after 40 end the paging.
        isNewScroll = scoreSet != before && scoreSet.countryScoreList.Count <= before.countryScoreList.Count;
    }

    private Routine StartGetCountryList()
    {
        var madeRows = MadeRows.Count();
        // Counts the fixed top rows as well as the made ones: 3 top rows and 7 made rows ask with
        // 10. Without made rows it asks with 0, even if top rows are filled.
        return StartRoutine(GetCountryList(madeRows == 0 ? 0 : topListItemPrefab.Length + madeRows));
    }

    private IEnumerator<Wait?> GetCountryList(int scrollCount)
    {
        loadingCountryList.Active = true;
        var call = AskForCountries(("scrollCount", scrollCount.ToDecimal()));
        yield return call;
        if (call.Report() && TryReadCountries(call.Text))
            LinkCountryLibrary();
        // Reached after a failure too, when the old rows stay. loadingJoinScore was switched on by
        // RefreshRankingInfo.
        loadingJoinScore.Active = loadingCountryList.Active = false;
    }

    private void LinkCountryLibrary()
    {
        Clear();
        foreach (var (i, line) in scoreSet.countryScoreList.OrderByDescending(Measure).Index())
        {
            // The first places reuse the fixed rows and the others get a fresh copy: with 3 fixed
            // rows, i = 3 makes the first copy and shows rank 4. Equal scores keep the order of
            // the reply but still get different ranks.
            var isTop = i < topListItemPrefab.Length;
            var row = isTop ? topListItemPrefab[i] : listItemPrefab.Copy(listParent);
            var country = LookUp(line);
            row.SetRankNoText(i + 1);
            row.SetNationalFlagImage(country.flag);
            row.SetCountryAbbrText($"{country.abbName}{(isTop ? " - " : "\r\n")}{country.fullName}");
            row.SetScoreText(Measure(line));
        }
    }

    private void Clear()
    {
        foreach (var row in MadeRows)
            row.Owner.Destroy();
        // The top rows are filled by index each time, so they are emptied rather than destroyed.
        foreach (var row in topListItemPrefab)
            row.Blank();
    }

    /// <summary>
    /// Negative values become 0 before the cast, which would otherwise turn them into huge numbers
    /// and sort them first.
    /// </summary>
    private ulong Measure(CountryScore line) => scoreMode switch
    {
        ScoreMode.Pilot => (ulong)Math.Max(line.PILOT, 0),
        ScoreMode.Score => (ulong)Math.Max(line.SCORE, 0),
        _ => CalculateTotalScore(line),
    };
}
