using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Audio;

/// <summary>Gives the button or toggle on its object a click sound under a game's own effect mute.</summary>
public sealed class ButtonClickAction : Component
{
    public int gameId;

    public AudioClip? audioClick;

    protected override void Awake()
    {
        if (Node.GetComponent<Button>() is { } button)
        {
            button.OnClick.AddListener(Play);
            return;
        }

        Node.GetComponent<Toggle>()?.OnValueChanged.AddListener(_ => Play());
    }

    private void Play() => AudioAssistant.Instance?.PlaySoundGame(gameId, audioClick);
}
