using Xivo.Engine;

namespace Xivo.Bench;

/// <summary>Moves its sprite round its home each frame, the way a game's tweens would.</summary>
public sealed class Orbit : Component
{
    /// <summary>Stops every orbit, for the frame in which nothing changes.</summary>
    public static bool Frozen { get; set; }

    public int Index { get; set; }

    protected override void Update()
    {
        if (Frozen)
        {
            return;
        }

        var (x, y) = BenchArt.SpriteAt(Index, World.Current.Time.Time);
        Node.AnchoredPosition = new Vector2(x, -y);
    }
}
