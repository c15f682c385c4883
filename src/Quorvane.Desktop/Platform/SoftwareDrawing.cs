using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>Two measures that matter where OpenGL runs on the processor, and do no harm elsewhere.</summary>
internal sealed unsafe class SoftwareDrawing
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;
    private const int KeptHeapBytes = 64 << 20;
    private const int LargestHeapBlock = 2 << 20;

    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Sdl.FindGraphicsFunction("glFlush");

    // Mesa allocates and frees megabytes in every frame. Handed back to the system, they would be faulted in anew.
    static SoftwareDrawing()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThresholdOption, KeptHeapBytes);
        setOption(MappingThresholdOption, LargestHeapBlock);
    }

    /// <summary>Lets other cores fill in the triangles sent so far, while this one goes on to the next.</summary>
    public void StartRasterizing() => flush();
}
