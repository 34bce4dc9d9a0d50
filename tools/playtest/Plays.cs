using System.Reflection;

namespace SecondGear.Playtest;

/// <summary>Marks a static method that takes a <see cref="Player"/> as a scenario: a player's story that the robot plays and checks.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScenarioAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Too long for every run: played only when named, with more patience.</summary>
    public bool Long { get; init; }

    /// <summary>In how many processes at once the scenario is played, each given its share of the work by <see cref="PlayOptions.Mine"/>.</summary>
    public int Shares { get; init; } = 1;

    /// <summary>Played as a new player, who meets the opening tutorial, rather than from a save past it.</summary>
    public bool NewPlayer { get; init; }
}

/// <summary>Marks a static method that takes a <see cref="Player"/> as a skill, which scenarios call and scripts name with "do".</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SkillAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The scenarios and skills of the robot, by name.</summary>
public static class Plays
{
    public static IReadOnlyDictionary<string, Action<Player>> Scenarios { get; } = Gather<ScenarioAttribute>(mark => mark.Name);

    /// <summary>The scenarios that a run with no names plays: all but the long ones, in order.</summary>
    public static IReadOnlyList<string> Everyday { get; } = [.. Marks<ScenarioAttribute>().Where(mark => !mark.Mark.Long).Select(mark => mark.Mark.Name).Order(StringComparer.Ordinal)];

    public static bool IsLong(string scenario) => Mark(scenario)?.Long ?? false;

    public static bool IsNewPlayer(string scenario) => Mark(scenario)?.NewPlayer ?? false;

    public static int SharesOf(string scenario) => Math.Max(1, Mark(scenario)?.Shares ?? 1);

    static ScenarioAttribute? Mark(string scenario) => Marks<ScenarioAttribute>().Select(mark => mark.Mark).FirstOrDefault(mark => mark.Name == scenario);

    public static IReadOnlyDictionary<string, Action<Player>> Skills { get; } = Gather<SkillAttribute>(mark => mark.Name);

    /// <summary>Calls a skill by name.</summary>
    public static void Do(this Player player, string skill)
    {
        if (!Skills.TryGetValue(skill, out var play))
            throw new ScenarioFailure($"There is no skill \"{skill}\"; there are: {string.Join(", ", Skills.Keys.Order())}.");
        play(player);
    }

    static Dictionary<string, Action<Player>> Gather<TMark>(Func<TMark, string> name) where TMark : Attribute =>
        Marks<TMark>().ToDictionary(entry => name(entry.Mark), entry => entry.Method.CreateDelegate<Action<Player>>(), StringComparer.Ordinal);

    static IEnumerable<(TMark Mark, MethodInfo Method)> Marks<TMark>() where TMark : Attribute =>
        from type in typeof(Plays).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<TMark>()
        where mark != null
        select (mark, method);
}
