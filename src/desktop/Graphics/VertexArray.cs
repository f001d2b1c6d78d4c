namespace HoldTight.Desktop.Graphics;

/// <summary>A buffer of vertices, each some vectors of floats followed by a four-byte colour.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint id = Gl.Create(Gl.GenVertexArrays);
    private readonly GpuBuffer buffer;

    /// <param name="vectorSizes">How many floats each vector has, in the order of the shader's inputs.</param>
    public VertexArray(uint usage, params int[] vectorSizes)
    {
        buffer = new GpuBuffer(usage);
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, buffer.Id);

        var stride = vectorSizes.Sum() * sizeof(float) + sizeof(uint);
        var (slot, offset) = (0u, 0);
        foreach (var size in vectorSizes)
        {
            Gl.EnableVertexAttribArray(slot);
            Gl.VertexAttribPointer(slot++, size, Gl.Float, 0, stride, offset);
            offset += size * sizeof(float);
        }

        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, 4, Gl.UnsignedByte, 1, stride, offset);
    }

    public void Upload<T>(ReadOnlySpan<T> vertices) where T : unmanaged => buffer.Upload(vertices);

    public void Bind() => Gl.BindVertexArray(id);

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, id);
        buffer.Dispose();
    }
}
