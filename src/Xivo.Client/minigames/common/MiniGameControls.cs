using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.MiniGames.Common;

/// <summary>Controls the room-stake mini-games draw alike: the stake buttons, the sound icon and the statistics
/// window.</summary>
public static class MiniGameControls
{
    private const float DimmedAlpha = 0.5f;

    /// <summary>Marks the chosen room's stake button: it alone is lit, cannot be pressed again, and carries the
    /// highlight behind it.</summary>
    public static void MarkRoom(IReadOnlyList<ZTButton?> buttons, int roomId, Node? highlight)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            if (buttons[i] is not { } button)
            {
                continue;
            }

            var selected = i == roomId - 1;
            button.ZTInteractable = !selected;
            if (button.TargetGraphic is { } graphic)
            {
                graphic.Color = Color.White.WithAlpha(selected ? 1f : DimmedAlpha);
            }

            if (selected && highlight != null)
            {
                highlight.SetParent(button.Node, keepWorldPlace: false);
                highlight.SetAsFirstSibling();
                highlight.LocalPosition = Vector2.Zero;
            }
        }
    }

    /// <summary>Shows the sound-on or sound-off sprite for the game's mute setting.</summary>
    public static void ShowSoundIcon(Image? icon, IReadOnlyList<Sprite?> sprites, int gameId)
    {
        if (icon != null && sprites.Count > 1)
        {
            icon.Sprite = sprites[MiniGameSound.IsSoundOn(gameId) ? 1 : 0];
        }
    }

    /// <summary>Opens the game's statistics window from its bundle on the player's history or the top winners, in
    /// the money type shown.</summary>
    public static void OpenStatistic<T>(string? bundle, string layerKey, string api, int moneyType, bool rank)
        where T : LMiniGameStatistic
    {
        if (bundle == null)
        {
            return;
        }

        UILayerController.Instance?.ShowLayer(layerKey, bundle, layer =>
        {
            if (layer is not T statistic)
            {
                return;
            }

            if (rank)
            {
                statistic.InitRank(api, moneyType);
            }
            else
            {
                statistic.InitHistory(api, moneyType);
            }
        });
    }
}
