/*
 * Keeps one OpenGL buffer and writes each upload over its start, reserving new storage when the
 * items outgrow it.
 */
namespace HoldTight.Desktop.Graphics;

/// <summary>Vertices or indices on the graphics card. It grows to fit and never shrinks.</summary>
internal sealed unsafe class GpuBuffer(uint usage) : IDisposable
{
    private int capacity;

    public uint Id { get; } = Gl.Create(Gl.GenBuffers);

    public void Upload<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        var size = items.Length * sizeof(T);
        // Indices go through ArrayBuffer too, because binding ElementArrayBuffer would alter
        // whichever vertex array is bound.
        Gl.BindBuffer(Gl.ArrayBuffer, Id);
        if (size > capacity)
        {
            // At least doubling keeps reallocations rare: from 100 bytes, 120 reserves 200 and 500
            // reserves 500.
            capacity = Math.Max(size, capacity * 2);
            Gl.BufferData(Gl.ArrayBuffer, capacity, null, usage);
        }

        fixed (T* data = items)
            Gl.BufferSubData(Gl.ArrayBuffer, 0, size, data);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteBuffers, Id);
}
