using Xivo.Client.Framework.Layers;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The Bầu Cua help page; its content is the template's.</summary>
public sealed class LGameBauCuaHelp : UILayer;
