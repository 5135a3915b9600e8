using Xivo.Content.Look;
using Xivo.Engine;

namespace Xivo.Content.Shop;

/// <summary>Binds template pieces to the shop's fields, which may be empty until a template fills them.</summary>
internal static class ShopBinding
{
    public static Node Bind<T>(this Node node, out T? field)
        where T : Component
    {
        node.Into(out T bound);
        field = bound;
        return node;
    }

    public static Node Bind(this Node node, out Node? field)
    {
        field = node;
        return node;
    }
}
