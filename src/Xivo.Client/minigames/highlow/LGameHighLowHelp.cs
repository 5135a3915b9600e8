using Xivo.Client.Framework.Layers;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>The High-Low help page; it only runs the layer operations.</summary>
public sealed class LGameHighLowHelp : UILayer;
