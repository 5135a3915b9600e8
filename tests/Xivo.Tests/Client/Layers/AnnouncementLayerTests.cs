/*
 * Checks what closing the announcement layer does: it stores the player's choice in the settings,
 * plays one click and removes the layer from those shown. The sound node and the layer template
 * must both be ready before ShowLayer, since closing uses the audio assistant, the button and the
 * toggle.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Ui;

namespace Xivo.Tests.Client.Layers;

public sealed class AnnouncementLayerTests : IDisposable
{
    private readonly LayerStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ClosingStoresTheDoNotShowChoiceAndClicks(bool doNotShow, int stored)
    {
        // A hundred samples at a rate of 100 last one second, long enough for the voice to be
        // still active when it is counted.
        var click = new AudioClip { Name = "click", Samples = new float[100], SampleRate = 100 };
        var sound = new Node("Sound");
        sound.AddComponent<AudioSource>();
        sound.AddComponent<AudioSource>();
        sound.AddComponent(new AudioAssistant
        {
            sounds = [new AudioAssistant.Sound { name = StringHelper.SOUND_GATE_BT, clips = [click] }],
        });
        stage.World.ActiveScene.Add(sound);
        // Starting from 1 means the ticked case passes only if closing writes 0, while the
        // unticked case must end with 1.
        stage.Host.Settings.SetInt(LThongBao.TelegramSetting, 1);
        stage.Template<LThongBao>(UILayerKey.LThongBao, UILayer.Position.Top, layer =>
        {
            layer.btClose = Child(layer.Node, "Close").AddComponent<Button>();
            layer.toggleOpen = Child(layer.Node, "Do not show again").AddComponent<Toggle>();
        });

        var shown = (LThongBao)stage.Controller.ShowLayer(UILayerKey.LThongBao)!;
        Assert.False(shown.toggleOpen.IsOn);
        shown.toggleOpen.IsOn = doNotShow;
        shown.btClose.Press();

        Assert.False(stage.Controller.IsLayerExisted(UILayerKey.LThongBao));
        Assert.Equal(stored, stage.Host.Settings.GetInt(LThongBao.TelegramSetting));
        // Exactly one voice means that closing triggered the click once and not twice.
        Assert.Equal(1, AudioMixer.For(stage.Host).ActiveVoices);
        Assert.Empty(stage.Errors);
    }

    private static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorldPlace: false);
        return node;
    }
}
