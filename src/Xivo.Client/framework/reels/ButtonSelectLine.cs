using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Framework.Reels;

/// <summary>One line's toggle in the line picker, tinted by whether the machine has the line selected.</summary>
public sealed class ButtonSelectLine : Component
{
    public Color[] cSelect = [Color.Hex("#FFE9A8"), Color.Hex("#5A4A6E")];

    public Image imgSelect = null!;

    public UISelectLine? uiMain;

    public int id;

    public int gameId;

    public void Init(UISelectLine uiMain)
    {
        this.uiMain = uiMain;
        SelectLine();
    }

    public void SelectLine()
    {
        var selected = uiMain?.slot?.idLineSelecteds.Contains(id) ?? false;
        imgSelect.Color = cSelect[selected ? 0 : 1];
    }

    public void ButtonClickListener()
    {
        uiMain?.OnCallBack?.Invoke();
        uiMain?.slot?.SelectLine(id);
    }
}
