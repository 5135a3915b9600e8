using Xivo.Client.Framework.Layers;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>How the reward windows hold their content until their first answer has come.</summary>
public static class RewardWindows
{
    public const string ErrorTitle = "Thông báo";
    public const string ErrorText = "Đã xảy ra lỗi. Hãy thử lại!";

    /// <summary>The content takes no input until <see cref="UILayer.OnShowContentAll"/> lets it.</summary>
    public static void HoldContent(UILayer window)
    {
        if (window.gContentCanvas is { } group)
        {
            group.BlocksRaycasts = false;
            group.Interactable = false;
        }
    }

    public static void ShowError() => LPopup.OpenPopupTop(ErrorTitle, ErrorText);
}
