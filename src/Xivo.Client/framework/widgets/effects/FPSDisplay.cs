/*
 * Smooths the unscaled frame time in Update, then in LateUpdate stretches its own node along the
 * top edge and writes the result into the label that Awake prepared.
 */
using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Shows the smoothed frame time and frame rate in yellow at the top left.</summary>
public sealed class FPSDisplay : Component
{
    /// <summary>How fast the shown frame time follows the real one.</summary>
    public const float Smoothing = 0.1f;

    [NotStored]
    public float deltaTime;

    private Label? label;

    protected override void Awake()
    {
        label = Node.GetOrAddComponent<Label>();
        label.Color = Color.Hex("#FFEB04");
        label.Alignment = TextAlignment.TopLeft;
        label.RaycastTarget = false;
    }

    /// <summary>
    /// Closes a tenth of the gap each frame, starting from zero: at a steady 20 ms it holds 2 ms,
    /// then 3.8.
    /// </summary>
    protected override void Update() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * Smoothing;

    protected override void LateUpdate()
    {
        if (label == null)
        {
            return;
        }

        var height = (int)World.CanvasSize.Y;
        Node.AnchorMin = new Vector2(0, 1);
        Node.AnchorMax = Vector2.One;
        Node.Pivot = new Vector2(0, 1);
        Node.AnchoredPosition = Vector2.Zero;
        // Integer division drops the remainder: a canvas 1290 high gives 2580 / 40 = 64.
        Node.SizeDelta = new Vector2(0, height * 2 / 40);
        label.FontSize = height * 2 / 30;
        label.Text = Text(deltaTime);
    }

    /// <summary>
    /// A time of zero gives 0 fps instead of a division by zero; 0.02 gives "20.0 ms (50 fps)".
    /// </summary>
    internal static string Text(float deltaTime) => string.Format(CultureInfo.InvariantCulture,
        "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, deltaTime > 0 ? 1f / deltaTime : 0f);
}
