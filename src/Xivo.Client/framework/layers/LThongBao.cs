/*
 * Shows an announcement whose close button also plays a sound, and stores 0 under the Telegram
 * setting if the toggle is on at closing.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Layers;

/// <summary>The announcement layer, with a toggle that stops it from showing again.</summary>
public sealed class LThongBao : UILayer
{
    public const string TelegramSetting = "Telegram";

    public Button btClose = null!;

    public Toggle toggleOpen = null!;

    public override void StartLayer()
    {
        base.StartLayer();
        toggleOpen.IsOn = false;
        btClose.OnClick.AddListener(ClickBtClose);
    }

    public void ClickBtClose()
    {
        Close();
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    public override void Close()
    {
        base.Close();
        // Runs even when a script handled base.Close; an off toggle leaves the stored value as it
        // was.
        if (toggleOpen.IsOn)
        {
            World.Host.Settings.SetInt(TelegramSetting, 0);
            World.Host.Settings.Save();
        }
    }
}
