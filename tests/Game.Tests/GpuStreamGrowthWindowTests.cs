using RoboShift.Platform.Raylib;
using RoboShift.Platform.Raylib.Drawing;
using RoboShift.Scenes;
using Xunit.Abstractions;

namespace RoboShift.Game.Tests;

/// <summary>
/// A dynamic stream that outgrows its GPU buffers in the middle of a level (more bodies on screen) must not
/// leave managed garbage behind: buffers that size would be large-object garbage and a full collection later.
/// </summary>
public class GpuStreamGrowthWindowTests
{
    private readonly ITestOutputHelper _output;

    public GpuStreamGrowthWindowTests(ITestOutputHelper output) => _output = output;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Growing_or_making_gpu_buffers_allocates_nothing(bool dynamic)
    {
        using var window = WindowTestFolder.Open(_output, "the GPU buffer check", "gpugrowth");
        if (window is null) return;
        using var host = new WindowHost(window.Options());
        // Room for both fills, so only the GPU side can allocate.
        var stream = new VertexStream(40000);
        using var gpu = new GpuStream(dynamic, withUv: true);
        Fill(stream, 500);
        gpu.Upload(stream);

        Fill(stream, 8000);
        long before = GC.GetAllocatedBytesForCurrentThread();
        gpu.Upload(stream);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        _output.WriteLine($"{bytes} bytes allocated uploading 32,000 vertices");
        Assert.Equal(0, bytes);
        Assert.Equal(1, gpu.DrawCount);
    }

    private static void Fill(VertexStream stream, int quads)
    {
        stream.Clear();
        uint white = VertexStream.Pack(Color.white);
        for (int i = 0; i < quads; i++)
        {
            float x = i * 0.01f;
            stream.Quad(new Vector3(x, 0, 0), new Vector3(x, 1, 0), new Vector3(x + 0.01f, 1, 0), new Vector3(x + 0.01f, 0, 0),
                white, default, default, default, default);
        }
    }
}
