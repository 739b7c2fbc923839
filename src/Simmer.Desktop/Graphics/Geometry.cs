namespace Simmer.Desktop;

/// <summary>Indexed triangles that are put together in memory, uploaded in one go and drawn in ranges.</summary>
sealed unsafe class Geometry<TVertex> : IDisposable where TVertex : unmanaged
{
    /// <summary>In a vertex layout, four bytes that a shader sees as four fractions.</summary>
    public const int Bytes = -4;

    readonly Gpu gpu;
    readonly GL gl;
    readonly uint array, vertexBuffer, indexBuffer;

    /// <param name="gpu">The context that will draw it.</param>
    /// <param name="layout">For each field of a vertex, its number of floats, or <see cref="Bytes"/>.</param>
    public Geometry(Gpu gpu, params int[] layout)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var offset = 0;
        for (uint field = 0; field < layout.Length; field++)
        {
            var packed = layout[field] == Bytes;
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(field, Math.Abs(layout[field]), packed ? GLEnum.UnsignedByte : GLEnum.Float, packed,
                (uint)sizeof(TVertex), (void*)offset);
            offset += packed ? 4 : layout[field] * sizeof(float);
        }
    }

    public GrowingArray<TVertex> Vertices { get; } = new();

    public GrowingArray<int> Indices { get; } = new();

    public void Clear() => Vertices.Count = Indices.Count = 0;

    /// <summary>Adds a convex polygon.</summary>
    public void AddPolygon(params ReadOnlySpan<TVertex> corners)
    {
        var first = Vertices.Count;
        corners.CopyTo(Vertices.Append(corners.Length));
        for (var i = 2; i < corners.Length; i++)
        {
            var triangle = Indices.Append(3);
            (triangle[0], triangle[1], triangle[2]) = (first, first + i - 1, first + i);
        }
    }

    public void Upload()
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<TVertex>(BufferTargetARB.ArrayBuffer, Vertices.Items, BufferUsageARB.StreamDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Indices.Items, BufferUsageARB.StreamDraw);
    }

    public void Draw() => Draw(0, Indices.Count);

    public void Draw(int firstIndex, int endIndex)
    {
        if (endIndex == firstIndex) return;
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(endIndex - firstIndex), DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)));
        gpu.DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
