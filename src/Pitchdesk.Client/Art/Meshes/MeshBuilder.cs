using System.Buffers;
using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>Collects surfaces, tubes and boxes into one mesh, working out normals and winding.</summary>
public sealed class MeshBuilder
{
    // A figure's mesh runs to thousands of vertices, and a list that grew to them would leave its smaller arrays, each
    // large enough for the collector's large object heap, for a full collection to take: the arrays grow in pooled
    // buffers instead, and the mesh gets one copy of the exact size.
    private Buffer<Vertex> _vertices = new();
    private Buffer<int> _indices = new();

    /// <summary>The colour of the shapes that follow, where they give none of their own.</summary>
    public Vector4 Color { get; set; } = Vector4.One;

    /// <summary>Adjusts each vertex of the shapes that follow, before their normals are worked out.</summary>
    public Func<Vertex, Vertex>? Finish { get; set; }

    /// <summary>The share of the columns and rows that each shape is given: 1 in full, less for a coarser model.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>
    /// A model in full with a coarse one, built with the <paramref name="detail"/> given, for where a unit of it comes
    /// to fewer than <paramref name="belowPixels"/>. The model is given the detail to build with.
    /// </summary>
    public static Mesh WithCoarse(float belowPixels, float detail, Func<float, Mesh> model) =>
        model(1).WithCoarse(model(detail), belowPixels);

    /// <summary>A smooth surface over u and v from 0 to 1. It faces away from its centre unless told otherwise.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vertex> at, Vector3? facing = null) =>
        Grid(Columns(columns), Rows(rows), at, facing);

    /// <summary>
    /// A tube along a path. The radius gives its half-width and, along <paramref name="up"/>, its half-height. One
    /// whose radius or colour repeats along it keeps all its <paramref name="steps"/> at any detail, or the repeats
    /// would be lost.
    /// </summary>
    public MeshBuilder Tube(
        Func<float, Vector3> path, Func<float, Vector2> radius, int sides, int steps,
        Func<float, Vector3>? up = null, Func<float, Vector4>? color = null, bool repeats = false)
    {
        (sides, steps) = (Columns(sides), repeats ? steps : Rows(steps));
        var rings = new (Vector3 Centre, Vector3 Across, Vector3 Up, Vector4 Color)[steps + 1];
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            var along = Vector3.Normalize(path(MathF.Min(t + 0.02f, 1)) - path(MathF.Max(t - 0.02f, 0)));
            var hint = up?.Invoke(t) ?? new Vector3(0.013f, 0.021f, 1);
            var across = Vector3.Normalize(Vector3.Cross(along, hint));
            var size = radius(t);
            rings[step] = (path(t), across * size.X, Vector3.Cross(across, along) * size.Y, color?.Invoke(t) ?? Color);
        }

        return Grid(sides, steps, (u, v) =>
        {
            var ring = rings[(int)MathF.Round(v * steps)];
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return new Vertex(ring.Centre + ring.Across * cos + ring.Up * sin) { Color = ring.Color };
        });
    }
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Tube(t => Vector3.Lerp(from, to, t), _ => new Vector2(radius), sides, 1);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12) =>
        Surface(sides, sides * 2 / 3, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var (ring, height) = MathF.SinCos(v * MathF.PI);
            return new Vertex(centre + radii * new Vector3(sin * ring, height, cos * ring)) { Color = Color };
        });

    /// <summary>A flat panel around a centre, spanned by two half-edges, with the whole texture on it.</summary>
    public MeshBuilder Quad(Vector3 centre, Vector3 right, Vector3 up) =>
        Surface(
            1, 1,
            (u, v) => new Vertex(centre + right * (2 * u - 1) + up * (2 * v - 1)) { Uv = new(u, v), Color = Color },
            facing: Vector3.Cross(up, right));

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        Vector3[] half = [size * Vector3.UnitX / 2, size * Vector3.UnitY / 2, size * Vector3.UnitZ / 2];
        for (var axis = 0; axis < 3; axis++)
        {
            Quad(centre + half[axis], half[(axis + 2) % 3], half[(axis + 1) % 3]);
            Quad(centre - half[axis], half[(axis + 1) % 3], half[(axis + 2) % 3]);
        }

        return this;
    }

    /// <summary>The shapes so far as a mesh; the builder may go on and build another.</summary>
    public Mesh Build(string name) => new(name, _vertices.Finish(), _indices.Finish());

    // A closed shape keeps three sides at least, and one that has fewer keeps them all.
    private int Columns(int columns) => Math.Max(Math.Min(columns, 3), (int)MathF.Round(columns * Detail));

    private int Rows(int rows) => Math.Max(1, (int)MathF.Round(rows * Detail));

    private MeshBuilder Grid(int columns, int rows, Func<float, float, Vertex> at, Vector3? facing = null)
    {
        var width = columns + 1;
        var start = _vertices.Count;
        var grid = _vertices.Append(width * (rows + 1));
        for (var i = 0; i < grid.Length; i++)
        {
            var vertex = at((float)(i % width) / columns, (float)(i / width) / rows);
            grid[i] = Finish?.Invoke(vertex) ?? vertex;
        }

        SetNormals(grid, columns, rows);
        var flip = Outwardness(grid, facing) < 0;
        foreach (ref var vertex in grid)
        {
            var normal = vertex.Normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(vertex.Normal);
            vertex.Normal = flip ? -normal : normal;
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = start + row * width + column;
                var (second, third) = flip ? (corner + width, corner + 1) : (corner + 1, corner + width);
                var triangles = _indices.Append(6);
                (triangles[0], triangles[1], triangles[2]) = (corner, second, third);
                (triangles[3], triangles[4], triangles[5]) = (third, second, corner + width + 1);
            }
        }

        return this;
    }

    private static void SetNormals(Span<Vertex> grid, int columns, int rows)
    {
        var width = columns + 1;
        var middle = rows / 2 * width;
        var closed = columns > 2 && Vector3.Distance(grid[middle].Position, grid[middle + columns].Position)
            < 0.01f * Vector3.Distance(grid[middle].Position, grid[middle + 1].Position);
        for (var i = 0; i < grid.Length; i++)
        {
            var (row, column) = Math.DivRem(i, width);
            var left = column > 0 ? column - 1 : closed ? columns - 1 : 0;
            var right = column < columns ? column + 1 : closed ? 1 : columns;
            var alongV = grid[Math.Min(row + 1, rows) * width + column].Position
                - grid[Math.Max(row - 1, 0) * width + column].Position;
            var alongU = grid[row * width + right].Position - grid[row * width + left].Position;
            if (alongU.LengthSquared() < 1e-6f * alongV.LengthSquared())
            {
                // A pole has no width of its own; the next row tells which way it runs.
                var next = (row == 0 ? 1 : row - 1) * width;
                alongU = grid[next + right].Position - grid[next + left].Position;
            }

            grid[i].Normal = Vector3.Cross(alongU, alongV);
        }
    }

    private static float Outwardness(ReadOnlySpan<Vertex> grid, Vector3? facing)
    {
        var centre = Vector3.Zero;
        foreach (var vertex in grid)
        {
            centre += vertex.Position;
        }

        centre /= grid.Length;
        var outwardness = 0f;
        foreach (var vertex in grid)
        {
            outwardness += Vector3.Dot(vertex.Normal, facing ?? vertex.Position - centre);
        }

        return outwardness;
    }

    // Grows in pooled arrays. What it finishes is the exact copy that a mesh keeps, which stands in for the content
    // until more is appended, so that a builder that builds once copies its content only once. The pool keeps two
    // arrays of each size up to a figure's part, enough for the few figures that are shaped at once and little to hold;
    // the stadium's larger meshes are built once.
    private struct Buffer<T>()
    {
        private static readonly ArrayPool<T> Pool = ArrayPool<T>.Create(1 << 14, 2);

        private T[] _items = [];
        private bool _isPooled;

        public int Count { get; private set; }

        /// <summary>Room for that many more items at the end, to be filled at once.</summary>
        public Span<T> Append(int count)
        {
            if (!_isPooled || Count + count > _items.Length)
            {
                var bigger = Pool.Rent(Math.Max(Count + count, _isPooled ? _items.Length * 2 : 0));
                _items.AsSpan(0, Count).CopyTo(bigger);
                Release();
                (_items, _isPooled) = (bigger, true);
            }

            Count += count;
            return _items.AsSpan(Count - count, count);
        }

        public T[] Finish()
        {
            var exact = _items[..Count];
            Release();
            (_items, _isPooled) = (exact, false);
            return exact;
        }

        private readonly void Release()
        {
            if (_isPooled)
            {
                Pool.Return(_items);
            }
        }
    }
}
