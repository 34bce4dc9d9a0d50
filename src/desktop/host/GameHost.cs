using System.Runtime.InteropServices;
using SecondGear.Game;

namespace SecondGear.Desktop;

/// <summary>The program's life: take the data folder, open the window, play, and end in order, whichever way the end comes.</summary>
public static class GameHost
{
    const int Failed = 1;

    /// <summary>Plays the game; a start-up failure is one line on standard error and a failing exit.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
    }

    static void Play(LaunchOptions options)
    {
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(options.DataFolder ?? SystemPlaces.DataFolder()));
        string language = options.Language ?? SystemPlaces.Language();
        // The game takes its data folder first: an unwritable one or a second copy on it ends the start before a window opens.
        try
        {
            App.Start(SecondGearGame.Options(folder, language, options.Debug, options.Scene));
        }
        catch (DataFolderException failure)
        {
            throw new StartupException(failure.Message);
        }
        // Pages and local files open in the system's own viewer; the game asks only for addresses that its settings name.
        GamePages.OpenAddress = address => SDL.SDL3.SDL_OpenURL(address);
        using var window = OpenWindow();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        Log.Info($"The game starts in \"{language}\" on {folder}, in a window of {window.Describe()}.");
        try
        {
            // Sound opens here and closes before the game stops; with no device the game plays silently.
            using var sound = AudioOutput.TryOpen();
            window.Sound = sound;
            window.Play();
        }
        finally
        {
            // The game has its last word while its window and context still stand; they close after it.
            App.Stop();
        }
    }

    static GameWindow OpenWindow()
    {
        try
        {
            return GameWindow.Open();
        }
        catch (StartupException)
        {
            App.Stop();
            throw;
        }
    }

    /// <summary>A signal ends the run like closing the window: the loop finishes its frame and the game stops in order.</summary>
    static void EndInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        GameWindow.RequestQuit();
    }
}
