using Xivo.Engine;

namespace Xivo.Client.Net.Content;

/// <summary>A component that bundles may carry; it has no behaviour (its start and per-frame hooks do nothing).</summary>
public sealed class TestCompression : Component;
