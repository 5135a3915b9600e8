namespace Xivo.Client.Framework.Widgets;

/// <summary>How a <see cref="Pool"/> grows when it runs low.</summary>
public enum PoolInflationType
{
    INCREMENT = 0,
    DOUBLE = 1,
}
