using System.Reflection;

namespace SecondGear.Playtest;

/// <summary>
/// Marks a static method that proves one thing about the content: it takes no argument and yields a line for every problem. It runs
/// inside a started game, and whatever the game logs as a fault meanwhile is a problem too. Any assembly of the robot may add some.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheckAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Runs every check and prints each problem on a line; 0 when there are none.</summary>
static class Lint
{
    public static int Run()
    {
        var problems = Find();
        foreach (string problem in problems) Console.WriteLine(problem);
        Console.WriteLine(problems.Count == 0 ? "lint: the content is sound" : $"lint: {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Every problem of every check, each a line that begins with the check's name, from a game started for them.</summary>
    public static List<string> Find()
    {
        using var data = Playground.Temporary();
        var faults = new List<string>();
        Log.Faulted += faults.Add;
        App.Start(new PlayOptions { DataFolder = data.Path }.ToAppOptions());
        var problems = new List<string>();
        foreach (var (name, check) in Checks())
        {
            faults.Clear();
            problems.AddRange(Problems(check).Concat(faults).Select(problem => $"{name}: {problem}"));
        }
        App.Stop();
        Log.Faulted -= faults.Add;
        return problems;
    }

    static List<string> Problems(Func<IEnumerable<string>> check)
    {
        try
        {
            return [.. check()];
        }
        catch (Exception exception)
        {
            return [exception.ToString()];
        }
    }

    static IEnumerable<(string Name, Func<IEnumerable<string>> Check)> Checks() =>
        from type in typeof(Lint).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<CheckAttribute>()
        where mark != null
        orderby mark.Name
        select (mark.Name, method.CreateDelegate<Func<IEnumerable<string>>>());
}

/// <summary>The checks that every game has: its scenes, templates and content files can be made.</summary>
static class ContentChecks
{
    const int SettlingFrames = 3;

    [Check("scenes")]
    static IEnumerable<string> EverySceneLoads()
    {
        foreach (string scene in Scenes.Names.ToList())
        {
            var load = Scenes.Load(scene);
            while (!load.IsDone) App.Step();
            // A scene may move on by itself, as the start-up does, so it counts as loaded when it was current as its load ended.
            if (Scenes.Current != scene) yield return $"{scene} did not load";
            for (int frame = 0; frame < SettlingFrames; frame++) App.Step();
        }
    }

    [Check("templates")]
    static IEnumerable<string> EveryTemplateBuilds()
    {
        foreach (string path in Templates.Paths.ToList())
        {
            if (Templates.Spawn(path) is not { } made) continue;
            // A popup is filled by its opener in the frame it is made, so each is filled as its preview fills it.
            Previews.Fill(path, made);
            for (int frame = 0; frame < SettlingFrames; frame++) App.Step();
            made.Destroy();
            App.Step();
        }
        yield break;
    }

    [Check("content files")]
    static IEnumerable<string> EveryFileReads() =>
        from path in Resources.List("")
        where Resources.Find<object>(path) == null && Resources.Text(path) == null
        select $"{path} cannot be read";
}
