using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>
/// Files the switched-on colliders under the squares of a grid on the ground that their bounds cover, so that a query
/// looks only at those filed where it reaches. A collider that covers too many squares or reaches past the grid is
/// wide, and every query looks at it. The grid is laid over the colliders by the first query, and again whenever too
/// many of them have become wide. A collider is filed anew when its object moves or its shape changes.
/// </summary>
internal sealed class ColliderGrid(List<Collider> colliders)
{
    // The grid has at most this many squares a side, and none smaller than this many metres.
    private const int MostAcross = 64;
    private const float LeastSide = 3;

    private const int RoomPerSquare = 8;

    // A collider over more squares than this is wide.
    private const int MostSquares = 256;

    // Queries from farther out than this, or with a part that is not a number, look at every collider.
    private const float Farthest = 1e5f;

    private readonly List<Collider> queue = [];
    private readonly List<Collider> wide = [];
    private List<Collider>[] squares = [];
    private float[] spread = [];
    private bool isLaid;
    private int columns;
    private int rows;
    private float left;
    private float near;
    private float side;
    private int wideWhenLaid;
    private int visit;
    private Collider[] found = new Collider[64];
    private long[] foundOrder = new long[64];
    private int foundCount;

    internal enum Place : byte
    {
        Nowhere,
        Squares,
        Wide,
    }

    /// <summary>The squares a collider is filed under, as columns and rows from first to last.</summary>
    internal struct Filing
    {
        public Place Place;
        public bool IsQueued;
        public int FirstColumn;
        public int LastColumn;
        public int FirstRow;
        public int LastRow;

        /// <summary>The query that last took the collider, so that it is taken once however many squares it is in.</summary>
        public int Visit;
    }

    /// <summary>Has a collider looked at again before the next query.</summary>
    public void Queue(Collider collider)
    {
        if (collider.Filing.IsQueued)
            return;
        collider.Filing.IsQueued = true;
        queue.Add(collider);
    }

    public void Remove(Collider collider) => Unfile(collider);

    /// <summary>
    /// The colliders that a ray's first stretch, grown by a margin, can come near, in the order they were switched on,
    /// among those that the mask and the choice of scenery let through; false when the ray is one to walk every
    /// collider for.
    /// </summary>
    public bool TryAlongRay(
        Vector3 origin,
        Vector3 direction,
        float margin,
        float length,
        int layerMask,
        bool sceneryOnly,
        out ReadOnlySpan<Collider> near
    )
    {
        near = default;
        if (
            !IsModest(origin)
            || !IsModest(direction)
            || !(margin >= 0 && margin < Farthest)
            || !(length >= 0)
            || !Begin()
        )
            return false;

        var pad = margin + Slack(origin);
        var start = 0f;
        var end = length;
        Clip(origin.X, direction.X, left - pad, left + columns * side + pad, ref start, ref end);
        Clip(origin.Z, direction.Z, this.near - pad, this.near + rows * side + pad, ref start, ref end);
        if (start <= end)
        {
            var (fromZ, toZ) = Order(At(origin.Z, direction.Z, start), At(origin.Z, direction.Z, end));
            var lastRow = Row(toZ + pad);
            for (var row = Row(fromZ - pad); row <= lastRow; row++)
            {
                // Where along the ray it crosses this row, grown by the pad.
                var (rowStart, rowEnd) = (start, end);
                var rowNear = this.near + row * side;
                Clip(origin.Z, direction.Z, rowNear - pad, rowNear + side + pad, ref rowStart, ref rowEnd);
                if (rowStart > rowEnd)
                    continue;
                var (fromX, toX) = Order(At(origin.X, direction.X, rowStart), At(origin.X, direction.X, rowEnd));
                TakeRow(row, Column(fromX - pad), Column(toX + pad), layerMask, sceneryOnly);
            }
        }
        near = Finish(layerMask, sceneryOnly);
        return true;
    }

    /// <summary>As <see cref="TryAlongRay"/>, for the colliders whose bounds a ball can reach.</summary>
    public bool TryAround(
        Vector3 center,
        float radius,
        int layerMask,
        bool sceneryOnly,
        out ReadOnlySpan<Collider> near
    )
    {
        near = default;
        if (!IsModest(center) || !(radius >= 0 && radius < Farthest) || !Begin())
            return false;
        var pad = radius + Slack(center);
        var (firstRow, lastRow) = (Row(center.Z - pad), Row(center.Z + pad));
        var (firstColumn, lastColumn) = (Column(center.X - pad), Column(center.X + pad));
        if (
            center.Z + pad >= this.near
            && center.Z - pad <= this.near + rows * side
            && center.X + pad >= left
            && center.X - pad <= left + columns * side
        )
            for (var row = firstRow; row <= lastRow; row++)
                TakeRow(row, firstColumn, lastColumn, layerMask, sceneryOnly);
        near = Finish(layerMask, sceneryOnly);
        return true;
    }

    private static bool IsModest(Vector3 value) =>
        MathF.Abs(value.X) < Farthest && MathF.Abs(value.Y) < Farthest && MathF.Abs(value.Z) < Farthest;

    // Covers the rounding of the bounds and of the exact tests, which grows with the size of the numbers.
    private float Slack(Vector3 from) =>
        0.01f
        + 1e-5f * (MathF.Abs(from.X) + MathF.Abs(from.Z) + MathF.Abs(left) + MathF.Abs(near) + (columns + rows) * side);

    private static float At(float origin, float direction, float distance) =>
        direction == 0 ? origin : origin + direction * distance;

    private static (float, float) Order(float a, float b) => a <= b ? (a, b) : (b, a);

    /// <summary>Narrows a stretch of a ray to where it lies between two values on one axis.</summary>
    private static void Clip(float origin, float direction, float low, float high, ref float start, ref float end)
    {
        if (direction == 0)
        {
            if (origin < low || origin > high)
                (start, end) = (1, 0);
            return;
        }
        var (first, second) = Order((low - origin) / direction, (high - origin) / direction);
        start = MathF.Max(start, first);
        end = MathF.Min(end, second);
    }

    private int Column(float x) => (int)MathF.Floor(Math.Clamp((x - left) / side, 0, columns - 1));

    private int Row(float z) => (int)MathF.Floor(Math.Clamp((z - near) / side, 0, rows - 1));

    /// <summary>Catches up with the colliders that have changed and starts a query; false while none is switched on.</summary>
    private bool Begin()
    {
        if (!isLaid)
        {
            if (colliders.Count == 0)
                return false;
            Lay();
        }
        foreach (var collider in queue)
        {
            collider.Filing.IsQueued = false;
            if (collider.IsSwitchedOn)
                File(collider);
        }
        queue.Clear();
        if (wide.Count > 32 + 2 * wideWhenLaid)
            Lay();

        foundCount = 0;
        if (++visit == int.MaxValue)
        {
            foreach (var collider in colliders)
                collider.Filing.Visit = 0;
            visit = 1;
        }
        return true;
    }

    private void TakeRow(int row, int firstColumn, int lastColumn, int layerMask, bool sceneryOnly)
    {
        for (var column = firstColumn; column <= lastColumn; column++)
            Take(squares[row * columns + column], layerMask, sceneryOnly);
    }

    private void Take(List<Collider> filed, int layerMask, bool sceneryOnly)
    {
        foreach (var collider in filed)
        {
            if (collider.Filing.Visit == visit)
                continue;
            collider.Filing.Visit = visit;
            if (!Layers.Includes(layerMask, collider.SceneObject.Layer))
                continue;
            if (sceneryOnly && (collider.IsTrigger || collider.Body is not null))
                continue;
            if (foundCount == found.Length)
            {
                Array.Resize(ref found, found.Length * 2);
                Array.Resize(ref foundOrder, found.Length);
            }
            found[foundCount] = collider;
            foundOrder[foundCount++] = collider.Stamp;
        }
    }

    private ReadOnlySpan<Collider> Finish(int layerMask, bool sceneryOnly)
    {
        Take(wide, layerMask, sceneryOnly);
        foundOrder.AsSpan(0, foundCount).Sort(found.AsSpan(0, foundCount));
        return found.AsSpan(0, foundCount);
    }

    /// <summary>Fits the grid to where most colliders are, and files them all.</summary>
    private void Lay()
    {
        foreach (var square in squares)
            square.Clear();
        wide.Clear();
        foreach (var collider in colliders)
        {
            collider.Filing.Place = Place.Nowhere;
            collider.Refresh();
        }

        // The middle colliders decide the grid, so that a few far out do not spread it thin.
        var (lowX, highX) = MiddleSpread(static collider => (collider.Min.X + collider.Max.X) / 2);
        var (lowZ, highZ) = MiddleSpread(static collider => (collider.Min.Z + collider.Max.Z) / 2);
        var border = MathF.Max(4, 0.05f * MathF.Max(highX - lowX, highZ - lowZ));
        (left, near) = (lowX - border, lowZ - border);
        var (width, depth) = (highX - lowX + 2 * border, highZ - lowZ + 2 * border);
        side = MathF.Max(MathF.Max(width, depth) / MostAcross, LeastSide);
        columns = Math.Max((int)MathF.Ceiling(width / side), 1);
        rows = Math.Max((int)MathF.Ceiling(depth / side), 1);
        if (squares.Length < columns * rows)
            Array.Resize(ref squares, columns * rows);
        // Every square gets room at once, so that the bodies that walk about file themselves without allocating.
        for (var i = 0; i < columns * rows; i++)
            squares[i] ??= new List<Collider>(RoomPerSquare);
        isLaid = true;

        foreach (var collider in colliders)
            File(collider);
        wideWhenLaid = wide.Count;
    }

    /// <summary>The range of a measure over the colliders that leaves out the fiftieth part at either end.</summary>
    private (float Low, float High) MiddleSpread(Func<Collider, float> measure)
    {
        var count = 0;
        if (spread.Length < colliders.Count)
            spread = new float[colliders.Count * 2];
        foreach (var collider in colliders)
        {
            var value = measure(collider);
            if (MathF.Abs(value) < Farthest)
                spread[count++] = value;
        }
        if (count == 0)
            return (0, 0);
        var values = spread.AsSpan(0, count);
        values.Sort();
        return (values[count / 50], values[count - 1 - count / 50]);
    }

    /// <summary>Files a collider under the squares its bounds cover now, unless it is filed there already.</summary>
    private void File(Collider collider)
    {
        collider.Refresh();
        ref var filing = ref collider.Filing;
        var (min, max) = (collider.Min, collider.Max);
        var isInside = min.X >= left && min.Z >= near && max.X <= left + columns * side && max.Z <= near + rows * side;
        var (firstColumn, lastColumn) = isInside ? (Column(min.X), Column(max.X)) : (0, -1);
        var (firstRow, lastRow) = isInside ? (Row(min.Z), Row(max.Z)) : (0, -1);
        var place =
            isInside && (lastColumn - firstColumn + 1) * (lastRow - firstRow + 1) <= MostSquares
                ? Place.Squares
                : Place.Wide;
        if (
            filing.Place == place
            && (
                place == Place.Wide
                || filing.FirstColumn == firstColumn
                    && filing.LastColumn == lastColumn
                    && filing.FirstRow == firstRow
                    && filing.LastRow == lastRow
            )
        )
            return;

        Unfile(collider);
        filing.Place = place;
        if (place == Place.Wide)
        {
            wide.Add(collider);
            return;
        }
        (filing.FirstColumn, filing.LastColumn, filing.FirstRow, filing.LastRow) = (
            firstColumn,
            lastColumn,
            firstRow,
            lastRow
        );
        for (var row = firstRow; row <= lastRow; row++)
        for (var column = firstColumn; column <= lastColumn; column++)
            squares[row * columns + column].Add(collider);
    }

    private void Unfile(Collider collider)
    {
        ref var filing = ref collider.Filing;
        if (filing.Place == Place.Wide)
            Drop(wide, collider);
        else if (filing.Place == Place.Squares)
            for (var row = filing.FirstRow; row <= filing.LastRow; row++)
            for (var column = filing.FirstColumn; column <= filing.LastColumn; column++)
                Drop(squares[row * columns + column], collider);
        filing.Place = Place.Nowhere;
    }

    // The order within a square does not matter: what a query finds is put in order before it is used.
    private static void Drop(List<Collider> filed, Collider collider)
    {
        var at = filed.IndexOf(collider);
        filed[at] = filed[^1];
        filed.RemoveAt(filed.Count - 1);
    }
}
