using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// A frame's quads as one vertex buffer in the driver, written and sent while the frame before is still being
/// painted, so that drawing them costs the main thread a draw call per run instead of a dozen calls per quad.
/// Vertices are laid out as raylib's own batch has them (position, texture coordinates, colour) and quads are
/// split into the same two triangles, so what is drawn is the same to the pixel.
/// </summary>
public sealed unsafe class QuadBuffer : IDisposable
{
    /// <summary>Quads one buffer holds at most: 16-bit indices reach 65,536 vertices.</summary>
    public const int MaxQuads = 16384;

    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;
    // where raylib binds its shaders' attributes
    private const uint PositionAt = 0, TexCoordAt = 1, ColorAt = 3;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public struct Vertex
    {
        public float X, Y, Z, U, V;
        public byte R, G, B, A;
    }

    [DllImport("raylib", CallingConvention = CallingConvention.Cdecl)]
    private static extern void rlDrawVertexArrayElements(int offset, int count, void* buffer);

    [DllImport("raylib", CallingConvention = CallingConvention.Cdecl)]
    private static extern void rlUnloadVertexArray(uint id);

    [DllImport("raylib", CallingConvention = CallingConvention.Cdecl)]
    private static extern void rlUnloadVertexBuffer(uint id);

    private Vertex[] _vertices = new Vertex[4 * 1024];
    private uint _array, _buffer, _elements;
    private int _capacity;
    private int _count;

    /// <summary>Quads written since <see cref="Clear"/>.</summary>
    public int Count => _count;

    public void Clear() => _count = 0;

    /// <summary>Adds a quad (upper-left, lower-left, lower-right, upper-right); false once the buffer is full.</summary>
    public bool Add(in FramePieces.Quad q, float depth)
    {
        if (_count >= MaxQuads) return false;
        int v = _count * 4;
        if (v + 4 > _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        var c = q.Color;
        _vertices[v] = new Vertex { X = q.A.X, Y = q.A.Y, Z = depth, U = q.A.U, V = q.A.V, R = c.R, G = c.G, B = c.B, A = c.A };
        _vertices[v + 1] = new Vertex { X = q.B.X, Y = q.B.Y, Z = depth, U = q.B.U, V = q.B.V, R = c.R, G = c.G, B = c.B, A = c.A };
        _vertices[v + 2] = new Vertex { X = q.C.X, Y = q.C.Y, Z = depth, U = q.C.U, V = q.C.V, R = c.R, G = c.G, B = c.B, A = c.A };
        _vertices[v + 3] = new Vertex { X = q.D.X, Y = q.D.Y, Z = depth, U = q.D.U, V = q.D.V, R = c.R, G = c.G, B = c.B, A = c.A };
        _count++;
        return true;
    }

    /// <summary>Sends the quads written to the driver (on the window's thread); false when no buffer can be made.</summary>
    public bool Upload()
    {
        if (_count == 0) return true;
        if (_count > _capacity && !Grow(_count)) return false;
        fixed (Vertex* v = _vertices) Rlgl.UpdateVertexBuffer(_buffer, v, _count * 4 * sizeof(Vertex), 0);
        return true;
    }

    /// <summary>Binds the buffer for <see cref="Draw"/>; <see cref="Unbind"/> gives raylib its own back.</summary>
    public void Bind() => Rlgl.EnableVertexArray(_array);

    public static void Unbind() => Rlgl.DisableVertexArray();

    /// <summary>Draws quads first..first+count-1 with the bound shader, texture and blending.</summary>
    public static void Draw(int first, int count)
    {
        if (count > 0) rlDrawVertexArrayElements(first * 6, count * 6, null);
    }

    /// <summary>Makes the buffers anew for at least this many quads (a power of two from 1,024 up).</summary>
    private bool Grow(int quads)
    {
        int capacity = Math.Max(1024, _capacity);
        while (capacity < quads) capacity *= 2;
        capacity = Math.Min(capacity, MaxQuads);
        Release();
        var indices = new ushort[capacity * 6];
        for (int i = 0; i < capacity; i++)
        {
            int k = i * 6, v = i * 4;
            indices[k] = (ushort)v; indices[k + 1] = (ushort)(v + 1); indices[k + 2] = (ushort)(v + 2);
            indices[k + 3] = (ushort)v; indices[k + 4] = (ushort)(v + 2); indices[k + 5] = (ushort)(v + 3);
        }
        _array = Rlgl.LoadVertexArray();
        if (_array == 0) return false;
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, capacity * 4 * sizeof(Vertex), true);
        Rlgl.SetVertexAttribute(PositionAt, 3, GlFloat, false, sizeof(Vertex), 0);
        Rlgl.EnableVertexAttribute(PositionAt);
        Rlgl.SetVertexAttribute(TexCoordAt, 2, GlFloat, false, sizeof(Vertex), 12);
        Rlgl.EnableVertexAttribute(TexCoordAt);
        Rlgl.SetVertexAttribute(ColorAt, 4, GlUnsignedByte, true, sizeof(Vertex), 20);
        Rlgl.EnableVertexAttribute(ColorAt);
        fixed (ushort* i = indices) _elements = Rlgl.LoadVertexBufferElement(i, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        if (_buffer == 0 || _elements == 0)
        {
            Release();
            return false;
        }
        _capacity = capacity;
        return true;
    }

    private void Release()
    {
        if (_array != 0) rlUnloadVertexArray(_array);
        if (_buffer != 0) rlUnloadVertexBuffer(_buffer);
        if (_elements != 0) rlUnloadVertexBuffer(_elements);
        _array = _buffer = _elements = 0;
        _capacity = 0;
    }

    public void Dispose() => Release();
}
