using System.Globalization;

namespace SecondGear.Engine;

/// <summary>The game's log. Levels are the game's own wording; only a <see cref="Fault(string)"/> says that something is broken.</summary>
public static class Log
{
    const int MaxBytes = 1 << 20;
    static RollingFile? file;

    /// <summary>An exception, or a resource or text that is missing. The game goes on; the robot player stops.</summary>
    public static event Action<string>? Faulted;

    public static void Info(string message) => Write("info ", message);

    public static void Warn(string message) => Write("warn ", message);

    public static void Error(string message) => Write("error", message);

    public static void Fault(Exception exception) => Fault(exception.ToString());

    public static void Fault(string message)
    {
        Write("FAULT", message);
        Faulted?.Invoke(message);
    }

    /// <summary>Runs game code so that an exception in it costs no more than that call.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    internal static void Open(string path) => file = new RollingFile(path, MaxBytes);

    internal static void Close()
    {
        file?.Dispose();
        file = null;
    }

    static void Write(string level, string message) =>
        file?.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {message}"));
}
