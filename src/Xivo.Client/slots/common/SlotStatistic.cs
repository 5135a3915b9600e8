using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Text;

namespace Xivo.Client.Slots;

/// <summary>The statistic layer of both families: the player's history, paged here, and the jackpot winners, paged
/// by the server one request per page. The families add their records and rows.</summary>
public abstract class SlotStatistic : UILayer
{
    public const string HistoryTitle = "LỊCH SỬ";
    public const string JackpotTitle = "VINH DANH";

    /// <summary>The window's title, which names the list shown.</summary>
    public Label? txtTitle;

    public Node gHistoryContent = null!;
    public ZTPageController pageHistory = null!;
    public Node gJackpotContent = null!;
    public ZTPageController pageJackpot = null!;

    [NotStored]
    public int itemHistoryInPage = 10;
    [NotStored]
    public Action<int>? onChangePageJackpotCallback;

    [NotStored]
    private SlotConfig? settings;

    protected abstract IReadOnlyList<SlotHistoryRow> HistoryRows { get; }

    protected abstract IReadOnlyList<SlotHistoryRow> JackpotRows { get; }

    /// <summary>Reads the history body into the family's records; their number.</summary>
    protected abstract int ReadHistory(string data);

    /// <summary>Fills one row from the history record at that index.</summary>
    protected abstract void FillHistory(SlotHistoryRow row, int index);

    /// <summary>Reads and keeps a winners page; its <c>TotalRecord</c>.</summary>
    protected abstract int ReadJackpot(string data);

    /// <summary>Fills the rows from the winners page kept.</summary>
    public abstract void ShowDataTopJackpot();

    /// <summary>The sound of a page turn: the family's click or fail sound.</summary>
    protected abstract AudioClip? PageSound(SlotConfig config);

    /// <summary>Whether a winners page with no records clears the rows (otherwise they keep what they showed).</summary>
    protected abstract bool ClearsEmptyPage { get; }

    protected void StartHistory(SlotConfig config, string data)
    {
        gJackpotContent.SetActive(false);
        gHistoryContent.SetActive(true);
        SetTitle(HistoryTitle);
        itemHistoryInPage = Math.Max(1, HistoryRows.Count);
        settings = config;
        var count = ReadHistory(data);
        pageHistory.InitPage((count + itemHistoryInPage - 1) / itemHistoryInPage, OnSelectPageHistory);
        HideRows(HistoryRows);
        if (count > 0)
        {
            OnSelectPageHistory(1);
        }
    }

    protected void StartJackpot(SlotConfig config, string data, Action<int>? changePage)
    {
        gHistoryContent.SetActive(false);
        gJackpotContent.SetActive(true);
        SetTitle(JackpotTitle);
        (onChangePageJackpotCallback, settings) = (changePage, config);
        var total = LoadPage(data);
        var rows = Math.Max(1, JackpotRows.Count);
        pageJackpot.InitPage((total + rows - 1) / rows, OnSelectPageJackpot);
    }

    public void LoadPageJackpotData(string data) => LoadPage(data);

    private int LoadPage(string data)
    {
        var total = ReadJackpot(data);
        if (total > 0 || ClearsEmptyPage)
        {
            ShowDataTopJackpot();
        }

        return total;
    }

    public void OnSelectPageHistory(int page)
    {
        PlayPageSound();
        var first = (page - 1) * itemHistoryInPage;
        var count = ReadCount;
        for (var i = 0; i < HistoryRows.Count; i++)
        {
            var index = first + i;
            if (index < 0 || index >= count)
            {
                HistoryRows[i].Node.SetActive(false);
                continue;
            }

            FillHistory(HistoryRows[i], index);
        }
    }

    public void OnSelectPageJackpot(int page)
    {
        PlayPageSound();
        onChangePageJackpotCallback?.Invoke(page);
    }

    /// <summary>The number of history records kept.</summary>
    protected abstract int ReadCount { get; }

    public override void HideLayer()
    {
        base.HideLayer();
        gHistoryContent.SetActive(false);
        gJackpotContent.SetActive(false);
        HideRows(HistoryRows);
        HideRows(JackpotRows);
    }

    public override void Close()
    {
        base.Close();
        Play(settings?.audioButtonClick);
    }

    private void SetTitle(string title)
    {
        if (txtTitle != null)
        {
            txtTitle.Text = title;
        }
    }

    protected static void HideRows(IEnumerable<SlotHistoryRow> rows)
    {
        foreach (var row in rows)
        {
            row.Node.SetActive(false);
        }
    }

    private void PlayPageSound()
    {
        if (settings != null)
        {
            Play(PageSound(settings));
        }
    }

    private void Play(AudioClip? clip)
    {
        if (settings != null)
        {
            AudioAssistant.Instance?.PlaySoundGame(settings.gameId, clip);
        }
    }
}

/// <summary>A statistic layer whose history spins and winners pages come in the family's records; it reads and
/// shows them.</summary>
public abstract class SlotStatistic<TPage, TWinner, THistory> : SlotStatistic
    where TPage : SlotJackpotPage<TWinner>, new()
    where TWinner : SlotJackpotWinner
    where THistory : SlotHistorySpin
{
    [NotStored]
    public List<THistory> histories = [];

    [NotStored]
    public TPage jackpot = new();

    protected override int ReadCount => histories.Count;

    protected override int ReadHistory(string data)
    {
        histories = Framework.Common.JsonRecord.TryRead<List<THistory>>(data, out var read) && read != null ? read : [];
        return histories.Count;
    }

    protected override void FillHistory(SlotHistoryRow row, int index)
    {
        var record = histories[index];
        row.SetTexts(SlotHistoryRow.Id(record.SpinID), record.Time, SlotHistoryRow.Money(record.TotalBetValue),
            SlotHistoryRow.Money(record.TotalPrizeValue),
            SlotHistoryRow.WinLabel(record.IsFree, record.TotalPrizeValue, record.TotalBetValue));
    }

    protected override int ReadJackpot(string data)
    {
        jackpot = Framework.Common.JsonRecord.TryRead<TPage>(data, out var read) && read != null ? read : new();
        jackpot.JackpotsHistory ??= [];
        return jackpot.TotalRecord;
    }

    public override void ShowDataTopJackpot()
    {
        HideRows(JackpotRows);
        for (var i = 0; i < jackpot.JackpotsHistory.Count && i < JackpotRows.Count; i++)
        {
            var item = jackpot.JackpotsHistory[i];
            JackpotRows[i].SetTexts(item.Time, item.Username, SlotHistoryRow.Id(item.SpinID),
                SlotHistoryRow.Money(item.RoomBetValue()), SlotHistoryRow.Money(item.PrizeValue));
        }
    }
}
