using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.MiniGames.LuckySpin;

/// <summary>One prize wheel: it turns a number of whole turns and lands with the slot asked for under the pointer.
/// </summary>
public sealed class SpinWheel : Component
{
    public SpinWheelController controller = null!;

    /// <summary>How many slots the wheel is painted with.</summary>
    public int pieces = 12;

    /// <summary>Whole turns per spin.</summary>
    public int around = 5;

    public bool isClock = true;

    /// <summary>Degrees added to every target, for a wheel painted with its slot 0 off the pointer.</summary>
    public float angleTo;

    /// <summary>Seconds a spin lasts.</summary>
    public float time = 4f;

    /// <summary>The first curve maps the elapsed fraction of a spin to the fraction turned.</summary>
    public List<Curve> animationCurves = [];

    [NotStored]
    public float anglePerItem;

    private Routine? turning;

    /// <summary>The rotation the turn under way ends on.</summary>
    private float? endAngle;

    /// <summary>The slot size is a whole number of degrees, as the wheels are painted: 11 slots make 32 degrees.
    /// </summary>
    public static float AnglePerItem(int pieces) => pieces > 0 ? 360 / pieces : 0;

    /// <summary>The angle a spin toward a slot aims at, before the wheel's rotation takes its sign.</summary>
    public float TargetAngle(int item) => (around * 360f) - (anglePerItem * item) + angleTo;

    public void SpinStart(int itemNumber)
    {
        StopRoutine(turning);
        var target = TargetAngle(itemNumber);
        endAngle = -target;
        turning = StartRoutine(Turn(target));
    }

    /// <summary>Ends a turn under way where it would have ended, without reporting it.</summary>
    public void Stop()
    {
        StopRoutine(turning);
        turning = null;
        if (endAngle is { } end)
        {
            Node.LocalRotation = end;
        }
    }

    protected override void Start()
    {
        anglePerItem = AnglePerItem(pieces);
        if (!isClock)
        {
            around = -around;
        }
    }

    private IEnumerator Turn(float target)
    {
        var start = Node.LocalRotation;
        var distance = start - target;
        var elapsed = 0f;
        while (elapsed < time)
        {
            Node.LocalRotation = (distance * Progress(elapsed / time)) - start;
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
        }

        turning = null;
        controller.UpdateComplete();
    }

    private float Progress(float fraction) =>
        animationCurves.Count > 0 ? animationCurves[0].Evaluate(fraction) : fraction;
}
