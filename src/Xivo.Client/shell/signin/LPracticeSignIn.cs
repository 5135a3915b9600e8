using Xivo.Client.Framework.Layers;
using Xivo.Engine.Ui;

namespace Xivo.Client.Shell.Signin;

/// <summary>The practice sign-in form, standing where a social network's own sign-in screen would: play as this
/// device's guest, or cancel. Hidden without an answer, it cancels.</summary>
public sealed class LPracticeSignIn : UILayer
{
    public const string Key = nameof(LPracticeSignIn);

    public Button btPlay = null!;
    public Button btCancel = null!;
    public Button btClose = null!;

    private PracticeSocialSignIn? platform;

    public override void StartLayer()
    {
        base.StartLayer();
        btPlay.OnClick.AddListener(ClickPlay);
        btCancel.OnClick.AddListener(ClickCancel);
        btClose.OnClick.AddListener(ClickCancel);
    }

    public void Ask(PracticeSocialSignIn asking) => platform = asking;

    public void ClickPlay() => Finish(play: true);

    public void ClickCancel() => Finish(play: false);

    public override void HideLayer()
    {
        base.HideLayer();
        Finish(play: false);
    }

    private void Finish(bool play)
    {
        var asking = platform;
        platform = null;
        if (asking == null)
        {
            return;
        }

        Framework.Audio.AudioAssistant.Shot(Framework.Audio.StringHelper.SOUND_GATE_BT);
        UILayerController.Instance?.HideLayer(this);
        asking.Answer(play);
    }
}
