using System.Numerics;
using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>Graphics that keep still are drawn together. A window's shadow, panel, backdrop and still labels blend
/// one over another into the same pixels every frame; once each has kept its look, place and opacity for a while,
/// a row of them with nothing changing in between is drawn once into a single picture, and that picture is blended
/// in their stead. Any change to a member (its look, place, size, opacity, or whether it is drawn at all) takes it
/// out of the row on that very frame; a graphic that changes often never settles and is always drawn itself.</summary>
public sealed partial class SceneRenderer
{
    /// <summary>Frames a graphic must keep unchanged before it is drawn as part of a row: two seconds at 60 a second,
    /// longer than the beat of counters and clocks, so that rows are not made again every time such a text ticks.</summary>
    private const int SettleFrames = 120;

    /// <summary>A change after this many still frames counts as a tick of something that changes now and then.</summary>
    private const int TickFrames = 10;

    /// <summary>The most ticks counted: a graphic waits at most this many settling spans more.</summary>
    private const int MaxTicks = 4;

    /// <summary>Rows made into pictures in one frame at most; the others are drawn one by one until a later frame,
    /// so that a window coming to rest does not make one frame pay for all its rows at once.</summary>
    private const int MakesPerFrame = 2;

    /// <summary>How often the record of graphics no longer drawn is swept.</summary>
    private const int SweepEvery = 120;

    private static readonly SKSamplingOptions OneToOne = new(SKFilterMode.Nearest, SKMipmapMode.None);

    private readonly Dictionary<Graphic, Track> tracks = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Graphic, Row> rows = new(ReferenceEqualityComparer.Instance);
    private readonly List<Graphic> staleRows = [];
    private readonly List<Member> pending = [];
    private readonly SKPaint rowPaint = new();
    private SKRectI pendingBounds;
    private long pendingArea;
    private SKRectI window;
    private int frame;
    private int clipDepth;
    private int makes;
    private SKSurface? scratch;
    private DrawContext? scratchContext;

    /// <summary>Pictures drawn in place of rows of still graphics in the last frame, for tests and profiles.</summary>
    public int StillRowsDrawn { get; private set; }

    private void BeginStill(SKRectI bounds)
    {
        frame++;
        window = bounds;
        clipDepth = 0;
        makes = 0;
        StillRowsDrawn = 0;
        pending.Clear();
    }

    private void EndStill(DrawContext context)
    {
        FlushStill(context);
        foreach (var (first, row) in rows)
        {
            if (row.SeenAt != frame)
            {
                staleRows.Add(first);
            }
        }

        foreach (var first in staleRows)
        {
            rows[first].Dispose();
            rows.Remove(first);
        }

        staleRows.Clear();
        if (frame % SweepEvery == 0)
        {
            foreach (var (graphic, track) in tracks)
            {
                if (track.SeenAt < frame - 1)
                {
                    staleRows.Add(graphic);
                }
            }

            foreach (var graphic in staleRows)
            {
                tracks.Remove(graphic);
            }

            staleRows.Clear();
        }
    }

    /// <summary>Draws a graphic now, or holds it back to be drawn with the still ones around it.</summary>
    private void Emit(DrawContext context, Graphic graphic, Node node, float opacity, Vector2 size)
    {
        var matrix = DrawContext.MatrixOf(node, context.Root);
        if (!Settled(graphic, matrix, size, opacity, out var look))
        {
            FlushStill(context);
            DrawGraphic(context, graphic, node, opacity, size);
            return;
        }

        var bounds = DeviceBounds(matrix, graphic.InkBounds(size.X, size.Y));
        var area = Area(bounds);
        if (pending.Count > 0)
        {
            // A row's picture is blended over its whole bounding box; one that spans far apart small graphics
            // would blend more empty pixels than they cover together.
            if (Area(Join(pendingBounds, bounds)) > pendingArea + area)
            {
                FlushStill(context);
            }
        }

        if (pending.Count == 0)
        {
            (pendingBounds, pendingArea) = (bounds, area);
        }
        else
        {
            pendingBounds = Join(pendingBounds, bounds);
            pendingArea += area;
        }

        pending.Add(new Member(graphic, node, opacity, size, new Pose(look, matrix, size, opacity)));
    }

    /// <summary>Whether the graphic drawn now looks and lies as it has for the last <see cref="SettleFrames"/>.</summary>
    private bool Settled(Graphic graphic, Matrix3x2 matrix, Vector2 size, float opacity, out GraphicLook look)
    {
        if (!graphic.TryLook(out look))
        {
            return false;
        }

        var pose = new Pose(look, matrix, size, opacity);
        if (!tracks.TryGetValue(graphic, out var track))
        {
            tracks[graphic] = new Track { Pose = pose, SeenAt = frame, ChangedAt = frame };
            return false;
        }

        if (track.SeenAt != frame - 1 || track.Pose != pose)
        {
            // A change after a still spell is a tick, as of a counter; each makes the next wait longer.
            if (frame - track.ChangedAt >= TickFrames)
            {
                track.Ticks = Math.Min(track.Ticks + 1, MaxTicks);
            }

            (track.Pose, track.ChangedAt) = (pose, frame);
        }

        track.SeenAt = frame;
        return clipDepth == 0 && frame - track.ChangedAt >= SettleFrames * (1 + track.Ticks);
    }

    /// <summary>Draws the graphics held back from the row's picture, made when the row is new; one by one when
    /// the frame has made enough pictures already.</summary>
    private void FlushStill(DrawContext context)
    {
        if (pending.Count == 0)
        {
            return;
        }

        if (pending.Count == 1)
        {
            var only = pending[0];
            DrawGraphic(context, only.Graphic, only.Node, only.Opacity, only.Size);
            pending.Clear();
            return;
        }

        var first = pending[0].Graphic;
        if (!rows.TryGetValue(first, out var row) || !row.Holds(pending))
        {
            row?.Dispose();
            row = new Row(pending);
            rows[first] = row;
        }

        row.SeenAt = frame;
        if (!row.Made && makes >= MakesPerFrame)
        {
            foreach (var member in pending)
            {
                DrawGraphic(context, member.Graphic, member.Node, member.Opacity, member.Size);
            }

            pending.Clear();
            return;
        }

        if (!row.Made)
        {
            var start = DrawTimer == null ? 0 : System.Diagnostics.Stopwatch.GetTimestamp();
            Make(context, row);
            makes++;
            DrawTimer?.Invoke(first, System.Diagnostics.Stopwatch.GetTimestamp() - start);
        }

        if (row.Picture != null)
        {
            RecordRow(row, first);
        }

        pending.Clear();
    }

    private void DrawRow(DrawContext context, Row row)
    {
        var canvas = context.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(row.Picture, row.At.X, row.At.Y, OneToOne, rowPaint);
        canvas.Restore();
        StillRowsDrawn++;
    }

    /// <summary>Draws the row's members on a window-sized surface, with the same transforms as on screen, within
    /// the bounds they can ink, and keeps those pixels.</summary>
    private void Make(DrawContext context, Row row)
    {
        var info = new SKImageInfo(window.Right, window.Bottom, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (scratch == null || scratch.Canvas.DeviceClipBounds.Right != info.Width
            || scratch.Canvas.DeviceClipBounds.Bottom != info.Height)
        {
            scratch?.Dispose();
            scratch = SKSurface.Create(info);
            scratchContext = null;
        }

        row.Made = true;
        if (scratch == null || pendingBounds.IsEmpty)
        {
            return;
        }

        var canvas = scratch.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(pendingBounds.Left, pendingBounds.Top, pendingBounds.Width, pendingBounds.Height));
        canvas.Clear(SKColors.Transparent);
        var inner = scratchContext ??= new DrawContext(canvas, context.Root);
        inner.Reset(canvas, context.Root);
        foreach (var member in pending)
        {
            inner.Opacity = member.Opacity;
            inner.Enter(member.Node);
            member.Graphic.Draw(inner, member.Size.X, member.Size.Y);
            member.Graphic.ReleaseCopies();
        }

        canvas.Restore();
        row.Picture = scratch.Snapshot(pendingBounds);
        row.At = new SKPointI(pendingBounds.Left, pendingBounds.Top);
        row.Opaque = OpaqueWithin(scratch, pendingBounds);
    }

    /// <summary>Window pixels that own-pixel bounds can touch, a pixel wider each way for smoothed edges.</summary>
    private SKRectI DeviceBounds(Matrix3x2 matrix, SKRect ink)
    {
        if (ink.IsEmpty)
        {
            return SKRectI.Empty;
        }

        var a = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(ink.Left, ink.Top), matrix);
        var b = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(ink.Right, ink.Top), matrix);
        var c = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(ink.Left, ink.Bottom), matrix);
        var d = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(ink.Right, ink.Bottom), matrix);
        var r = new SKRectI(
            (int)MathF.Floor(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X))) - 1,
            (int)MathF.Floor(MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y))) - 1,
            (int)MathF.Ceiling(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X))) + 1,
            (int)MathF.Ceiling(MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y))) + 1);
        return r.IntersectsWith(window) ? SKRectI.Intersect(r, window) : SKRectI.Empty;
    }

    private static SKRectI Join(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a
        : new SKRectI(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right),
            Math.Max(a.Bottom, b.Bottom));

    private static long Area(SKRectI r) => r.IsEmpty ? 0 : (long)r.Width * r.Height;

    private void DrawGraphic(DrawContext context, Graphic graphic, Node node, float opacity, Vector2 size) =>
        RecordGraphic(graphic, node, opacity, size, context.Root);

    private void DrawGraphicNow(DrawContext context, Graphic graphic, Node node, float opacity, Vector2 size)
    {
        context.Opacity = opacity;
        context.Enter(node);
        if (DrawTimer == null)
        {
            graphic.Draw(context, size.X, size.Y);
            return;
        }

        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        graphic.Draw(context, size.X, size.Y);
        DrawTimer(graphic, System.Diagnostics.Stopwatch.GetTimestamp() - start);
    }

    private readonly record struct Pose(GraphicLook Look, Matrix3x2 Matrix, Vector2 Size, float Opacity);

    private readonly record struct Member(Graphic Graphic, Node Node, float Opacity, Vector2 Size, Pose Pose);

    private sealed class Track
    {
        public Pose Pose { get; set; }

        public int SeenAt { get; set; }

        public int ChangedAt { get; set; }

        public int Ticks { get; set; }
    }

    /// <summary>A row of still graphics and their picture.</summary>
    private sealed class Row : IDisposable
    {
        private readonly (Graphic Graphic, Pose Pose)[] members;

        public Row(List<Member> pending)
        {
            members = new (Graphic, Pose)[pending.Count];
            for (var i = 0; i < pending.Count; i++)
            {
                members[i] = (pending[i].Graphic, pending[i].Pose);
            }
        }

        public int SeenAt { get; set; }

        public bool Made { get; set; }

        public SKImage? Picture { get; set; }

        public SKPointI At { get; set; }

        /// <summary>A rectangle of window pixels the picture covers with fully opaque ones; empty if none.</summary>
        public SKRectI Opaque { get; set; }

        public bool Holds(List<Member> pending)
        {
            if (pending.Count != members.Length)
            {
                return false;
            }

            for (var i = 0; i < members.Length; i++)
            {
                if (!ReferenceEquals(members[i].Graphic, pending[i].Graphic) || members[i].Pose != pending[i].Pose)
                {
                    return false;
                }
            }

            return true;
        }

        public void Dispose()
        {
            Picture?.Dispose();
            Picture = null;
        }
    }
}
