using System.Text;

namespace SecondGear.Engine;

/// <summary>An append-only text file of bounded size: when full it becomes "name.old" and starts afresh. It never throws.</summary>
public sealed class RollingFile(string path, int maxBytes) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;

    public void AppendLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Position + bytes.Length > maxBytes) Roll();
                stream.Write(bytes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this. The next line tries again.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    void Roll()
    {
        Dispose();
        File.Move(path, path + ".old", overwrite: true);
        stream = Open();
    }
}
