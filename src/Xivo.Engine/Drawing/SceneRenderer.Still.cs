using System.Numerics;
using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>Graphics that keep still are drawn together. A window's shadow, panel, backdrop and still labels blend
/// one over another into the same pixels every frame; once each has kept its look, place and opacity for a while,
/// a row of them with nothing changing in between is drawn once into a single picture, and that picture is blended
/// in their stead. Any change to a member (its look, place, size, opacity, or whether it is drawn at all) takes it
/// out of the row on that very frame; a graphic that changes often never settles and is always drawn itself. A
/// member that changes only its look or place within a small part of its row's picture, such as a counter ticking on
/// a still window, stays in the row: the picture is drawn again where the member was and is, from every member that
/// reaches there, so one label does not cost the whole window's row made again.</summary>
public sealed partial class SceneRenderer
{
    /// <summary>Frames a graphic must keep unchanged before it is drawn as part of a row: two seconds at 60 a second,
    /// longer than the beat of counters and clocks, so that rows are not made again every time such a text ticks.</summary>
    private const int SettleFrames = 120;

    /// <summary>A change after this many still frames counts as a tick of something that changes now and then.</summary>
    private const int TickFrames = 10;

    /// <summary>The most ticks counted: a graphic waits at most this many settling spans more.</summary>
    private const int MaxTicks = 4;

    /// <summary>Once making and mending rows has taken this long in a frame, further rows are drawn one by one until a
    /// later frame, so that a window coming to rest does not make one frame pay for all its rows at once; the first
    /// row of a frame is always made.</summary>
    private static readonly long MakeBudget = System.Diagnostics.Stopwatch.Frequency * 3 / 1000;

    /// <summary>A row is mended where its members changed only while that part is at most this share of it; beyond,
    /// it is taken apart at the changed members as before.</summary>
    private const int MendShareDivisor = 4;

    /// <summary>Frames in a row a row is mended at most. A member that goes on changing, such as a counter rolling
    /// up, then leaves the row: mending it on every frame would cost more than drawing it apart from the rest.</summary>
    private const int MendsInARow = 20;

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
    private long making;
    private Row? candidate;
    private DrawContext? rowContext;

    /// <summary>Pictures drawn in place of rows of still graphics in the last frame, for tests and profiles.</summary>
    public int StillRowsDrawn { get; private set; }

    /// <summary>Rows whose pictures were made in the last frame, for profiles.</summary>
    public int RowsMade { get; private set; }

    /// <summary>Rows whose pictures were drawn again where members changed in the last frame, for tests and
    /// profiles.</summary>
    public int RowsMended { get; private set; }

    /// <summary>Window pixels of the rows mended in the last frame, for profiles.</summary>
    public long PixelsMended { get; private set; }

    /// <summary>Rows given up in the last frame because a member changed, came or left, for profiles.</summary>
    public int RowsBroken { get; private set; }

    /// <summary>Graphics seen to change in the last frame, for profiles.</summary>
    public int GraphicsChanged { get; private set; }

    private void BeginStill(SKRectI bounds)
    {
        frame++;
        window = bounds;
        clipDepth = 0;
        making = 0;
        StillRowsDrawn = 0;
        RowsMade = 0;
        RowsMended = 0;
        PixelsMended = 0;
        RowsBroken = 0;
        GraphicsChanged = 0;
        pending.Clear();
        candidate = null;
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

        RowsBroken += staleRows.Count;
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

    /// <summary>Draws a graphic now, or holds it back to be drawn with the still ones around it. One that changed
    /// is held back too while it lies within the made row it belongs to, to be mended there.</summary>
    private void Emit(DrawContext context, Graphic graphic, Node node, float opacity, Vector2 size)
    {
        var matrix = DrawContext.MatrixOf(node, context.Root);
        var settled = Settled(graphic, matrix, size, opacity, out var look, out var track);
        if (track == null)
        {
            FlushStill(context);
            DrawGraphic(context, graphic, node, opacity, size);
            return;
        }

        var bounds = DeviceBounds(matrix, graphic.InkBounds(size.X, size.Y));
        var row = pending.Count == 0 ? rows.GetValueOrDefault(graphic) : candidate;
        var within = row?.Picture != null && (bounds.IsEmpty || row.Bounds.Contains(bounds));
        if (!settled && !(within && track.Row == row))
        {
            FlushStill(context);
            DrawGraphic(context, graphic, node, opacity, size);
            return;
        }

        var area = Area(bounds);
        // A row's picture is blended over its whole bounding box; one that spans far apart small graphics would
        // blend more empty pixels than they cover together. What lies within a made row's picture costs nothing more.
        if (pending.Count > 0 && !within && Area(Join(pendingBounds, bounds)) > pendingArea + area)
        {
            FlushStill(context);
            row = rows.GetValueOrDefault(graphic);
        }

        if (pending.Count == 0)
        {
            candidate = row?.Picture != null ? row : null;
            (pendingBounds, pendingArea) = (bounds, area);
        }
        else
        {
            pendingBounds = Join(pendingBounds, bounds);
            pendingArea += area;
        }

        pending.Add(new Member(graphic, node, opacity, size, new Pose(look, matrix, size, opacity), bounds, track,
            Changed: !settled));
    }

    /// <summary>Whether the graphic drawn now looks and lies as it has for the last <see cref="SettleFrames"/>;
    /// <paramref name="track"/> is its record, null when its look cannot be told or it is drawn within a clip.</summary>
    private bool Settled(Graphic graphic, Matrix3x2 matrix, Vector2 size, float opacity, out GraphicLook look,
        out Track? track)
    {
        track = null;
        if (!graphic.TryLook(out look))
        {
            return false;
        }

        var pose = new Pose(look, matrix, size, opacity);
        if (!tracks.TryGetValue(graphic, out track))
        {
            track = new Track { Pose = pose, SeenAt = frame, ChangedAt = frame };
            tracks[graphic] = track;
            track = clipDepth == 0 ? track : null;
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
            GraphicsChanged++;
        }

        track.SeenAt = frame;
        if (clipDepth != 0)
        {
            track = null;
            return false;
        }

        return frame - track.ChangedAt >= SettleFrames * (1 + track.Ticks);
    }

    /// <summary>Draws the graphics held back: as the row they follow, mended where some of them changed; otherwise
    /// the runs of still ones between changed ones as rows, the changed ones one by one.</summary>
    private void FlushStill(DrawContext context)
    {
        if (pending.Count == 0)
        {
            return;
        }

        var row = candidate;
        candidate = null;
        if (row != null && TryMend(context, row))
        {
            RecordRow(row, pending[0].Graphic);
            pending.Clear();
            return;
        }

        var start = 0;
        for (var i = 0; i <= pending.Count; i++)
        {
            if (i < pending.Count && !pending[i].Changed)
            {
                continue;
            }

            FlushRun(context, start, i);
            if (i < pending.Count)
            {
                var changed = pending[i];
                DrawGraphic(context, changed.Graphic, changed.Node, changed.Opacity, changed.Size);
            }

            start = i + 1;
        }

        pending.Clear();
    }

    /// <summary>Draws members [from, to) of the held-back graphics as one row's picture, made when the row is new;
    /// one by one when the frame has made enough pictures already.</summary>
    private void FlushRun(DrawContext context, int from, int to)
    {
        if (to - from <= 1)
        {
            if (to > from)
            {
                var only = pending[from];
                DrawGraphic(context, only.Graphic, only.Node, only.Opacity, only.Size);
            }

            return;
        }

        var first = pending[from].Graphic;
        if (!rows.TryGetValue(first, out var row) || !row.Holds(pending, from, to))
        {
            RowsBroken += row == null ? 0 : 1;
            row?.Dispose();
            row = new Row(pending, from, to);
            rows[first] = row;
        }

        row.SeenAt = frame;
        if (!row.Made && making >= MakeBudget)
        {
            for (var i = from; i < to; i++)
            {
                var member = pending[i];
                DrawGraphic(context, member.Graphic, member.Node, member.Opacity, member.Size);
            }

            return;
        }

        if (!row.Made)
        {
            Phases?.Mark(FramePhase.List);
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            Make(context, row, from, to);
            RowsMade++;
            var took = System.Diagnostics.Stopwatch.GetTimestamp() - start;
            making += took;
            DrawTimer?.Invoke(first, took);
            Phases?.Mark(FramePhase.Rows);
        }

        if (row.Picture != null)
        {
            RecordRow(row, first);
        }
    }

    /// <summary>Whether the row's picture holds the held-back graphics once drawn again where they differ from its
    /// members: where a member changed, was and is, where one came or left. False, the picture untouched, when a
    /// graphic lies outside it or that part is too large a share of it.</summary>
    private bool TryMend(DrawContext context, Row row)
    {
        var damage = SKRectI.Empty;
        var next = 0;
        foreach (var member in pending)
        {
            if (!member.Bounds.IsEmpty && !row.Bounds.Contains(member.Bounds))
            {
                return false;
            }

            var at = row.IndexOf(member.Graphic, next);
            if (at < 0)
            {
                damage = Join(damage, member.Bounds);
                continue;
            }

            for (var gone = next; gone < at; gone++)
            {
                damage = Join(damage, row.BoundsOf(gone));
            }

            if (row.PoseOf(at) != member.Pose)
            {
                damage = Join(damage, Join(row.BoundsOf(at), member.Bounds));
            }

            next = at + 1;
        }

        for (var gone = next; gone < row.Count; gone++)
        {
            damage = Join(damage, row.BoundsOf(gone));
        }

        if (Area(damage) * MendShareDivisor > Area(row.Bounds))
        {
            return false;
        }

        var streak = damage.IsEmpty ? 0 : row.MendedAt == frame - 1 ? row.Streak + 1 : 1;
        if (streak > MendsInARow)
        {
            return false;
        }

        (row.MendedAt, row.Streak) = (damage.IsEmpty ? row.MendedAt : frame, streak);

        row.SeenAt = frame;
        if (damage.IsEmpty)
        {
            Take(row);
            return true;
        }

        Phases?.Mark(FramePhase.List);
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var canvas = row.BeginDrawing();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(damage.Left - row.Bounds.Left, damage.Top - row.Bounds.Top, damage.Width,
            damage.Height));
        canvas.Clear(SKColors.Transparent);
        var inner = RowContext(canvas, context.Root, row.Bounds);
        foreach (var member in pending)
        {
            if (member.Bounds.IntersectsWith(damage))
            {
                inner.Opacity = member.Opacity;
                inner.Enter(member.Node);
                member.Graphic.Draw(inner, member.Size.X, member.Size.Y);
            }
        }

        canvas.Restore();
        row.EndMending(damage);
        Take(row);
        RowsMended++;
        PixelsMended += Area(damage);
        var took = System.Diagnostics.Stopwatch.GetTimestamp() - start;
        making += took;
        DrawTimer?.Invoke(pending[0].Graphic, took);
        Phases?.Mark(FramePhase.Rows);
        return true;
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

    /// <summary>Draws the row's members [from, to) on a surface of the pixels they can ink, with the same transforms
    /// as on screen, and keeps it; the members draw from their pictures, keeping no copies of their own.</summary>
    private void Make(DrawContext context, Row row, int from, int to)
    {
        row.Made = true;
        var bounds = SKRectI.Empty;
        for (var i = from; i < to; i++)
        {
            bounds = Join(bounds, pending[i].Bounds);
        }

        if (bounds.IsEmpty || !row.Allot(bounds))
        {
            return;
        }

        var canvas = row.BeginDrawing();
        canvas.Clear(SKColors.Transparent);
        var inner = RowContext(canvas, context.Root, bounds);
        for (var i = from; i < to; i++)
        {
            var member = pending[i];
            member.Track.Row = row;
            member.Graphic.ReleaseCopies();
            inner.Opacity = member.Opacity;
            inner.Enter(member.Node);
            member.Graphic.Draw(inner, member.Size.X, member.Size.Y);
        }

        row.EndDrawing();
    }

    /// <summary>The held-back graphics become the row's members, as its picture now shows them.</summary>
    private void Take(Row row)
    {
        row.Take(pending, 0, pending.Count);
        foreach (var member in pending)
        {
            member.Track.Row = row;
        }
    }

    /// <summary>A context drawing window pixels onto a row's surface, which starts at the row's top-left pixel.</summary>
    private DrawContext RowContext(SKCanvas canvas, Matrix3x2 root, SKRectI bounds)
    {
        var inner = rowContext ??= new DrawContext(canvas, root);
        inner.Reset(canvas, root * Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top));
        inner.DrawsOnce = true;
        return inner;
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

    private readonly record struct Member(
        Graphic Graphic, Node Node, float Opacity, Vector2 Size, Pose Pose, SKRectI Bounds, Track Track, bool Changed);

    private sealed class Track
    {
        public Pose Pose { get; set; }

        public int SeenAt { get; set; }

        public int ChangedAt { get; set; }

        public int Ticks { get; set; }

        /// <summary>The row whose picture last drew this graphic.</summary>
        public Row? Row { get; set; }
    }

    /// <summary>A row of still graphics and their picture, drawn on a surface of its own so that it can be mended.</summary>
    private sealed class Row : IDisposable
    {
        private (Graphic Graphic, Pose Pose, SKRectI Bounds)[] members;
        private SKSurface? surface;

        public Row(List<Member> pending, int from, int to)
        {
            members = [];
            Take(pending, from, to);
        }

        public int Count => members.Length;

        public int SeenAt { get; set; }

        public bool Made { get; set; }

        /// <summary>The last frame the row was mended in, and how many frames in a row up to then.</summary>
        public int MendedAt { get; set; } = -1;

        public int Streak { get; set; }

        public SKImage? Picture { get; private set; }

        /// <summary>The window pixels the picture spans.</summary>
        public SKRectI Bounds { get; private set; }

        public SKPointI At => new(Bounds.Left, Bounds.Top);

        /// <summary>A rectangle of window pixels the picture covers with fully opaque ones; empty if none.</summary>
        public SKRectI Opaque { get; private set; }

        public Pose PoseOf(int index) => members[index].Pose;

        public SKRectI BoundsOf(int index) => members[index].Bounds;

        /// <summary>Where the graphic is among the members from an index on; -1 if it is not.</summary>
        public int IndexOf(Graphic graphic, int from)
        {
            for (var i = from; i < members.Length; i++)
            {
                if (ReferenceEquals(members[i].Graphic, graphic))
                {
                    return i;
                }
            }

            return -1;
        }

        public bool Holds(List<Member> pending, int from, int to)
        {
            if (to - from != members.Length)
            {
                return false;
            }

            for (var i = 0; i < members.Length; i++)
            {
                if (!ReferenceEquals(members[i].Graphic, pending[from + i].Graphic)
                    || members[i].Pose != pending[from + i].Pose)
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>Takes the members' poses as the picture now shows them.</summary>
        public void Take(List<Member> pending, int from, int to)
        {
            if (members.Length != to - from)
            {
                members = new (Graphic, Pose, SKRectI)[to - from];
            }

            for (var i = from; i < to; i++)
            {
                members[i - from] = (pending[i].Graphic, pending[i].Pose, pending[i].Bounds);
            }
        }

        public bool Allot(SKRectI bounds)
        {
            surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height, SKImageInfo.PlatformColorType,
                SKAlphaType.Premul));
            Bounds = bounds;
            return surface != null;
        }

        /// <summary>The surface's canvas, its picture let go first so that drawing does not copy its pixels.</summary>
        public SKCanvas BeginDrawing()
        {
            Picture?.Dispose();
            Picture = null;
            return surface!.Canvas;
        }

        /// <summary>Takes the picture drawn and finds its opaque rectangle.</summary>
        public void EndDrawing()
        {
            var opaque = OpaqueWithin(surface!, SKRectI.Create(0, 0, Bounds.Width, Bounds.Height));
            Opaque = opaque.IsEmpty ? opaque : SKRectI.Create(opaque.Left + Bounds.Left, opaque.Top + Bounds.Top,
                opaque.Width, opaque.Height);
            Picture = surface!.Snapshot();
        }

        /// <summary>Takes the picture drawn again within the window pixels given; the opaque rectangle is looked for
        /// again only if some of its pixels there are no longer opaque.</summary>
        public void EndMending(SKRectI damage)
        {
            var within = SKRectI.Intersect(Opaque, damage);
            if (within.IsEmpty || AllOpaque(surface!, SKRectI.Create(within.Left - Bounds.Left,
                within.Top - Bounds.Top, within.Width, within.Height)))
            {
                Picture = surface!.Snapshot();
                return;
            }

            EndDrawing();
        }

        public void Dispose()
        {
            Picture?.Dispose();
            Picture = null;
            surface?.Dispose();
            surface = null;
        }
    }
}
