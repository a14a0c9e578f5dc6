/*
 * Holds geometry in OpenGL buffers, grouped under a vertex array that remembers the index buffer
 * and the layout of the shader's inputs. GlMesh sends its data once, when it is constructed, while
 * GlQuads replaces its vertices with each Load and then draws ranges of them. Both constructors
 * bind their vertex array before anything else, because AddBuffer and Describe record into
 * whichever one is bound. Draw binds nothing itself and relies on the Load before it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace LowTide.Desktop;

/// <summary>A vertex array and the buffers that feed it.</summary>
abstract unsafe class GlVertices(GL gl) : IDisposable
{
    readonly uint _array = gl.GenVertexArray();
    readonly List<uint> _buffers = [];

    protected GL Gl => gl;

    public void Bind() => gl.BindVertexArray(_array);

    public void Dispose()
    {
        gl.DeleteVertexArray(_array);
        _buffers.ForEach(gl.DeleteBuffer);
    }

    /// <summary>
    /// Leaves the new buffer bound to its target. Describe depends on that, since an attribute
    /// pointer refers to the array buffer bound at that moment.
    /// </summary>
    protected uint AddBuffer<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        _buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, _buffers[^1]);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return _buffers[^1];
    }

    /// <summary>Feeds the shader's inputs, in order, from those properties of the vertex type.</summary>
    protected void Describe<T>(params ReadOnlySpan<string> properties) where T : unmanaged
    {
        for (var input = 0; input < properties.Length; input++)
        {
            var type = typeof(T).GetProperty(properties[input])!.PropertyType;
            // The names must be those of auto-properties, as the offset is looked up by the
            // backing field; a property with a body of its own has none, and the lookup throws.
            var offset = Marshal.OffsetOf<T>($"<{properties[input]}>k__BackingField");
            var isColor = type == typeof(PackedColor);
            // A Vector3 gives 12 / 4 = 3 floats. A colour is four bytes that are normalized, so
            // 255 reaches the shader as 1.
            var (count, element) = isColor ? (4, GLEnum.UnsignedByte) : (Marshal.SizeOf(type) / sizeof(float), GLEnum.Float);
            gl.EnableVertexAttribArray((uint)input);
            gl.VertexAttribPointer((uint)input, count, element, isColor, (uint)sizeof(T), (void*)offset);
        }
    }
}

sealed unsafe class GlMesh : GlVertices
{
    const uint PartInput = 3;

    public GlMesh(GL gl, Mesh mesh) : base(gl)
    {
        Bind();
        AddBuffer(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        AddBuffer(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        Describe<MeshVertex>(nameof(MeshVertex.Position), nameof(MeshVertex.Color), nameof(MeshVertex.Normal));
        if (mesh.VertexParts.Length == 0) return;

        // Part numbers are widened to uint and bound with the integer call, so that the shader
        // reads them as whole numbers and not as floats. They follow the three inputs described
        // above, which take 0 to 2.
        AddBuffer(BufferTargetARB.ArrayBuffer, Array.ConvertAll(mesh.VertexParts, part => (uint)part));
        gl.EnableVertexAttribArray(PartInput);
        gl.VertexAttribIPointer(PartInput, 1, VertexAttribIType.UnsignedInt, 0, null);
    }
}

/// <summary>Quads that are sent anew for each batch.</summary>
sealed unsafe class GlQuads : GlVertices
{
    const int IndicesPerQuad = 6;

    readonly uint _vertices;
    int _capacity;

    public GlQuads(GL gl) : base(gl)
    {
        Bind();
        AddBuffer<uint>(BufferTargetARB.ElementArrayBuffer, []);
        _vertices = AddBuffer<QuadVertex>(BufferTargetARB.ArrayBuffer, []);
        Describe<QuadVertex>(
            nameof(QuadVertex.Position),
            nameof(QuadVertex.Color),
            nameof(QuadVertex.Uv),
            nameof(QuadVertex.Edge));
    }

    public void Load(ReadOnlySpan<QuadVertex> vertices)
    {
        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Reserves twice the quads at hand, so that slowly growing batches seldom rebuild the
        // indices: 40 vertices are 10 quads and reserve 20. Reserve writes to the index buffer of
        // the bound vertex array, so Bind has to come first.
        if (vertices.Length / 4 > _capacity) Reserve(vertices.Length / 2);
    }

    /// <summary>
    /// The offset is in bytes: quad 3 starts at 3 * 6 * 4 = 72.
    /// </summary>
    public void Draw(int firstQuad, int count) => Gl.DrawElements(
        PrimitiveType.Triangles, (uint)(count * IndicesPerQuad), GLEnum.UnsignedInt, (void*)(firstQuad * IndicesPerQuad * sizeof(uint)));

    void Reserve(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        // Each quad is two triangles over its own four vertices. Quad 2 gets 8, 9, 10 and 8, 10,
        // 11.
        for (var i = 0; i < indices.Length; i++) indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _capacity = quads;
    }
}
