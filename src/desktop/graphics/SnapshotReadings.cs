using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>
/// Copies the pictures of snapshots out of the GPU without waiting for it: each is read into a buffer of its own behind a fence,
/// and handed back in a later frame, once the fence has passed.
/// </summary>
sealed unsafe class SnapshotReadings(GL gl) : IDisposable
{
    readonly List<Reading> readings = [];

    public int Count => readings.Count;

    /// <summary>Starts copying the target's resolved picture out for the snapshot.</summary>
    public void Start(Snapshot snapshot, GpuTarget target)
    {
        snapshot.MarkDrawn();
        uint buffer = gl.GenBuffer();
        nuint size = (nuint)(target.Width * target.Height * sizeof(Pixel));
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, buffer);
        gl.BufferData(BufferTargetARB.PixelPackBuffer, size, null, BufferUsageARB.StreamRead);
        target.BindForReading();
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        readings.Add(new(snapshot, buffer, gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None), size));
    }

    /// <summary>Hands back every picture whose copy has finished; with <paramref name="wait"/>, waits for all of them.</summary>
    public void Collect(bool wait = false)
    {
        for (int i = 0; i < readings.Count; i++)
        {
            var reading = readings[i];
            var status = gl.ClientWaitSync(reading.Fence, SyncObjectMask.Bit, wait ? ulong.MaxValue : 0);
            if (status is not (GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied)) continue;
            Hand(reading);
            readings.RemoveAt(i--);
        }
    }

    public void Dispose()
    {
        foreach (var reading in readings) Release(reading);
        readings.Clear();
    }

    void Hand(Reading reading)
    {
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, reading.Buffer);
        void* mapped = gl.MapBufferRange(BufferTargetARB.PixelPackBuffer, 0, reading.Size, MapBufferAccessMask.ReadBit);
        if (mapped != null)
        {
            reading.Snapshot.Develop(new ReadOnlySpan<Pixel>(mapped, (int)(reading.Size / (nuint)sizeof(Pixel))));
            gl.UnmapBuffer(BufferTargetARB.PixelPackBuffer);
        }
        else reading.Snapshot.Cancel();
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Release(reading);
    }

    void Release(Reading reading)
    {
        gl.DeleteSync(reading.Fence);
        gl.DeleteBuffer(reading.Buffer);
    }

    [StructLayout(LayoutKind.Auto)]
    readonly record struct Reading(Snapshot Snapshot, uint Buffer, nint Fence, nuint Size);
}
