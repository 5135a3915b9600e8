using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Shop;

/// <summary>What the card top-up and the card cash-out share: four type toggles (the fourth is MoMo), price rows,
/// the price drop-down and the card and MoMo panels.</summary>
public abstract class CardOfferView : AbsShop
{
    public const int MoMoToggle = 3;

    /// <summary>The toggle a card opening starts on: the third type, not the first.</summary>
    public const int DefaultCardToggle = 2;

    public const string PricePrompt = "Chọn mệnh giá";

    public Button? btClose;

    public List<Toggle?> listToggleTypeCard = [];

    public List<ElementRateConvert?> listElementRateConvert = [];

    public Dropdown? dropPriceCard;

    public Node? panelMoMo;

    public Node? panelCard;

    public bool loadWithMoMo;

    public bool isGetDataInfoSuccess;

    public int indexTypeCard;

    /// <summary>The offer list, one entry per type toggle in toggle order.</summary>
    protected abstract List<CardCheck> Offers { get; }

    public override void Init(object shop)
    {
        base.Init(shop);
        for (var i = 0; i < listToggleTypeCard.Count; i++)
        {
            var index = i;
            if (listToggleTypeCard[i] is { } toggle)
            {
                toggle.OnValueChanged.AddListener(isOn => ClickToggle(index, isOn));
                toggle.Interactable = false;
            }
        }

        HideRows();
        dropPriceCard?.OnValueChanged.AddListener(OnChangeDropDown);
        btClose?.OnClick.AddListener(ClickBtClose);
    }

    public override void LoadShop()
    {
        loadWithMoMo = true;
        Reload();
    }

    /// <summary>Opens on the MoMo panel after the MoMo choice, on the card panel otherwise.</summary>
    public override void Reload()
    {
        base.Reload();
        Listen();
        Refresh();
        panelMoMo?.SetActive(loadWithMoMo);
        panelCard?.SetActive(!loadWithMoMo);
    }

    public override void Close()
    {
        panelMoMo?.SetActive(false);
        panelCard?.SetActive(false);
        loadWithMoMo = false;
        Node.SetActive(false);
        base.Close();
        StopListening();
    }

    public abstract void ClickBtClose();

    /// <summary>Asks for the offer again at an opening and sets the view's inputs back.</summary>
    protected abstract void Refresh();

    public abstract void ClickToggle(int index, bool value);

    public abstract void OnChangeDropDown(int index);

    /// <summary>Shows the enabled types and turns on the MoMo or the default card toggle. A type that is hidden,
    /// disabled or missing from the offer is never forced on: the first usable toggle stands in for it. A toggle
    /// that is already on is chosen again, so that the fresh prices show.</summary>
    public void SetLayoutTypeCard()
    {
        var offers = Offers;
        for (var i = 0; i < listToggleTypeCard.Count && i < offers.Count; i++)
        {
            if (listToggleTypeCard[i] is not { } toggle || (i == MoMoToggle && !toggle.Node.ActiveSelf))
            {
                continue;
            }

            toggle.Node.SetActive(offers[i].Enable);
            toggle.Interactable = offers[i].Enable;
        }

        var wanted = loadWithMoMo ? MoMoToggle : DefaultCardToggle;
        var chosen = IsUsable(wanted) ? wanted : FirstUsable(loadWithMoMo);
        if (chosen < 0 || listToggleTypeCard[chosen] is not { } on)
        {
            return;
        }

        if (on.IsOn)
        {
            ClickToggle(chosen, true);
            return;
        }

        on.IsOn = true;
    }

    /// <summary>The MoMo panel for the MoMo toggle, the card panel for the others.</summary>
    protected void ShowPanelsFor(int index)
    {
        panelMoMo?.SetActive(index == MoMoToggle);
        panelCard?.SetActive(index != MoMoToggle);
    }

    /// <summary>Fills the rows and the drop-down with the first prices of an offer entry, each priced by
    /// <paramref name="fill"/>, and selects the prompt.</summary>
    protected void FillPrices(CardCheck entry, Action<ElementRateConvert, CfgCard> fill)
    {
        dropPriceCard?.ClearOptions();
        var options = new List<string> { PricePrompt };
        HideRows();
        for (var j = 0; j < entry.Prizes.Count && j < listElementRateConvert.Count; j++)
        {
            if (listElementRateConvert[j] is { } row)
            {
                row.Node.SetActive(true);
                fill(row, entry.Prizes[j]);
            }

            options.Add(ZTCommon.ConvertStringMoney(entry.Prizes[j].Prize));
        }

        if (dropPriceCard != null)
        {
            dropPriceCard.AddOptions([.. options]);
            dropPriceCard.SetValueWithoutNotify(0);
            dropPriceCard.RefreshShownValue();
        }
    }

    /// <summary>The price of the selected type at a drop-down option (1 is the first price).</summary>
    protected CfgCard? PriceAt(int option) =>
        indexTypeCard >= 0 && indexTypeCard < Offers.Count && option >= 1 && option <= Offers[indexTypeCard].Prizes.Count
            ? Offers[indexTypeCard].Prizes[option - 1]
            : null;

    protected int SelectedOption => dropPriceCard?.Value ?? 0;

    protected bool IsMoMoOn => listToggleTypeCard.Count > MoMoToggle && listToggleTypeCard[MoMoToggle] is { IsOn: true };

    protected static void Click() => AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);

    private bool IsUsable(int index) =>
        index < listToggleTypeCard.Count && index < Offers.Count && Offers[index].Enable
        && listToggleTypeCard[index] is { } toggle && toggle.Node.ActiveSelf;

    private int FirstUsable(bool moMo)
    {
        for (var i = 0; i < listToggleTypeCard.Count; i++)
        {
            if ((i == MoMoToggle) == moMo && IsUsable(i))
            {
                return i;
            }
        }

        return -1;
    }

    private void HideRows()
    {
        foreach (var row in listElementRateConvert)
        {
            row?.Node.SetActive(false);
        }
    }
}
