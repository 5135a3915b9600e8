using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Lobby;

/// <summary>The lobby bundle: the lobby screen with its script, its screens (the wallet's windows among them) and art, and the kit pieces they use.</summary>
public static class LobbyBundle
{
    public const string Name = "lobby";
    public const string Script = "lobby";

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Text(Script + ".lua", () => Scripts.Read(Script + ".lua"))
            .Template(UILayerKey.LViewLobby, LobbyTemplate.Build)
            .Animation(Kit.SharedMotion);
        foreach (var (index, build) in LobbyScreens.All)
        {
            bundle.Template(LobbyScreens.TemplateName(index), build);
        }

        var pictures = LobbyArt.All.Concat(KitArt.All).Concat(Shop.ShopArt.All).Concat(Profile.ProfileArt.All);
        foreach (var art in pictures)
        {
            bundle.Picture(art.FileName, () => SpritePng.Encode(art.Sprite));
        }

        Services.ServiceScreens.AddArt(bundle);
        return AccountScreens.AddTo(LobbyJackpotParts.AddArt(bundle));
    }
}
