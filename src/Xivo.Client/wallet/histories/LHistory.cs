using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Histories;

/// <summary>The histories window: top-ups, games played, spending and transfers, by tab or by side-bar button.</summary>
public sealed class LHistory : TabWindow<AbsHistory>
{
    public const int ViewCount = 4;

    /// <summary>Side-bar buttons shown lit at opening carry this name, in a run from the first.</summary>
    public const string LitButtonName = "btnNap";

    /// <summary>A side-bar button that is off keeps its colours at this opacity.</summary>
    public const float OffAlpha = 0.4f;

    public AbsHistory?[] listViewInfoUser = new AbsHistory?[ViewCount];

    public List<Button?> listButtonLeftSideBar = [];

    protected override IList<AbsHistory?> Views => listViewInfoUser;

    /// <summary>A loaded view shows its kept list again without asking.</summary>
    protected override bool ReopensOpenTab => true;

    public override void StartLayer()
    {
        base.StartLayer();
        for (var i = 0; i < listButtonLeftSideBar.Count; i++)
        {
            var index = i;
            listButtonLeftSideBar[i]?.OnClick.AddListener(() => ClickButton(index));
        }
    }

    /// <summary>Lights button <paramref name="index"/>, dims the others and opens its view; no sound.</summary>
    public void ClickButton(int index)
    {
        for (var i = 0; i < listButtonLeftSideBar.Count; i++)
        {
            if (listButtonLeftSideBar[i] is not { } button)
            {
                continue;
            }

            ChangeOnOffButton(button, i == index);
            if (i == index)
            {
                OpenMenuTab(index, true);
            }
        }
    }

    /// <summary>Colours the button's text, picture and second text white, or white at 40 % when it is off.</summary>
    public static void ChangeOnOffButton(Button button, bool on)
    {
        var color = on ? Color.White : Color.White.WithAlpha(OffAlpha);
        var children = button.Node.Children;
        for (var i = 0; i < Math.Min(3, children.Count); i++)
        {
            if (children[i].GetComponent<Graphic>() is { } graphic)
            {
                graphic.Color = color;
            }
        }
    }

    /// <summary>The run of buttons named <see cref="LitButtonName"/> from the first is lit, every later one dim.</summary>
    protected override void AfterTabsShown()
    {
        var lit = true;
        foreach (var button in listButtonLeftSideBar)
        {
            if (button == null)
            {
                continue;
            }

            lit = lit && button.Node.Name == LitButtonName;
            ChangeOnOffButton(button, lit);
        }
    }

    protected override void InitView(AbsHistory view) => view.Init(this);

    protected override void ReloadView(AbsHistory view) => view.Reload();

    protected override void CloseView(AbsHistory view) => view.Close();
}
