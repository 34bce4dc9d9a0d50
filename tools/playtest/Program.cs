/*
 * Builds the robot's command line: one command for each way of running it, whose action passes the
 * parsed values on to the class that does the work. Option objects such as data and seed are
 * shared, since the same object both declares an option on a command and reads its value back. The
 * run and script actions first gather their values into a PlayOptions through Options. The run
 * command is also re-entered by Runner, which starts this program again with the hidden options,
 * so a change to those must be made on both sides.
 */
using System.CommandLine;
using SecondGear.Playtest;

var shots = new Option<string?>("--shots") { Description = "Save the scenarios' pictures in this folder" };
var data = new Option<string?>("--data") { Description = "Play in this data folder instead of a new temporary one" };
// The fixed default gives runs without --seed the same seed; Runner hands it on to each process it
// starts.
var seed = new Option<int>("--seed") { Description = "Seed of the game's random source", DefaultValueFactory = _ => 1 };
var language = new Option<string>("--lang") { Description = "The system's language", DefaultValueFactory = _ => "en" };
// Another value is a parse error, so no action runs with a language outside these two.
language.AcceptOnlyFromAmong("en", "zh");
var debug = new Option<bool>("--debug") { Description = "Start the game with its debugging aids" };
var alone = new Option<bool>(Runner.AloneOption) { Hidden = true };
var share = new Option<string?>(Runner.ShareOption) { Hidden = true };
var names = new Argument<string[]>("names") { Description = "Scenarios to play; all when none", Arity = ArgumentArity.ZeroOrMore };
var folder = new Argument<string>("folder") { Description = "Where to put the pictures" };

PlayOptions Options(ParseResult parsed, string fallbackData)
{
    // Shares count from 1 on the command line and from 0 in PlayOptions: "2/3" becomes Share 1 of
    // Shares 3. Without the option, "1/1" means the whole scenario.
    string[] part = (parsed.GetResult(share)?.GetValueOrDefault<string?>() ?? "1/1").Split('/');
    return new()
    {
        DataFolder = parsed.GetValue(data) ?? fallbackData,
        Seed = parsed.GetValue(seed),
        Language = parsed.GetValue(language)!,
        Debug = parsed.GetValue(debug),
        ShotsFolder = parsed.GetValue(shots),
        Share = int.Parse(part[0], System.Globalization.CultureInfo.InvariantCulture) - 1,
        Shares = int.Parse(part[1], System.Globalization.CultureInfo.InvariantCulture),
    };
}

var run = new Command("run", "Play scenarios with no window; exits 0 only if all pass") { names, shots, data, seed, language, alone, share };
run.SetAction(parsed =>
{
    var options = Options(parsed, "");
    // Tells the runner whether DataFolder was named by the caller; when it was not,
    // Runner.PlayHere makes a temporary folder and ignores DataFolder.
    bool dataGiven = parsed.GetValue(data) != null;
    string[] chosen = parsed.GetValue(names) ?? [];
    // Only --alone with exactly one name plays in this process. Runner.Run starts processes with
    // those arguments, so without this branch each would start another in turn.
    return parsed.GetValue(alone) && chosen.Length == 1 ? Runner.PlayHere(chosen[0], options, dataGiven) : Runner.Run(chosen, options, dataGiven);
});

var list = new Command("list", "Name the scenarios and the skills");
list.SetAction(_ =>
{
    foreach (string name in Plays.Scenarios.Keys.Order()) Console.WriteLine(name);
    // Skills are printed in the form that the script command takes them, as "do" and the name.
    foreach (string name in Plays.Skills.Keys.Order()) Console.WriteLine($"do {name}");
});

var script = new Command("script", "Play commands from standard input, one a line") { data, seed, language, debug };
script.SetAction(parsed => Playground.Use(Options(parsed, ""), parsed.GetValue(data) != null, player => Script.Play(Console.In, player, Console.Out, Console.Error)));

var only = new Option<string>("--only") { Description = "Draw only the pictures whose name holds this text" };
var gallery = new Command("gallery", "Draw every scene, template and staged set in both languages, with contact sheets") { folder, only };
gallery.SetAction(parsed => Gallery.Draw(parsed.GetValue(folder)!, parsed.GetValue(only) ?? ""));

var lint = new Command("lint", "Prove the content: every check, every problem on a line");
lint.SetAction(_ => Lint.Run());

var title = new Option<bool>(Bench.TitleOption) { Hidden = true };
var firstCar = new Option<bool>(Bench.FirstCarOption) { Hidden = true };
var trades = new Option<bool>(Bench.TradesOption) { Hidden = true };
var study = new Option<string?>("--study") { Description = "The look study's folder, whose workshop frame the scenes' frames are measured against" };
var release = new Option<bool>("--release") { Description = "Print only the figures that a release must meet" };
// Given bare, --frames means all scenes; "--frames street drive" names two without repeating the
// option.
var frames = new Option<string[]>("--frames")
{
    Description = "Print only the scenes' frames and the busiest step, of the scenes named (street, workshop, market, showroom, drive) or of all",
    Arity = ArgumentArity.ZeroOrMore,
    AllowMultipleArgumentsPerToken = true,
};
var bench = new Command("bench", "Print the engine's figures, one \"name value unit\" a line") { title, firstCar, trades, study, release, frames, shots };
// The first match wins, so the hidden options come before the rest. The test for --frames asks
// whether the option was given, because its value is empty both when it is absent and when it
// names no scene.
bench.SetAction(parsed => parsed.GetValue(title) ? Bench.ShowTitle() : parsed.GetValue(firstCar) ? Bench.ShowFirstCar()
    : parsed.GetValue(trades) ? Bench.TradeCars()
    : parsed.GetResult(frames) != null ? Bench.RunFrames(parsed.GetValue(study), parsed.GetValue(frames) ?? [], parsed.GetValue(shots))
    : Bench.Run(parsed.GetValue(study), parsed.GetValue(release)));

var victim = new Command(SecondGear.Playtest.Scenarios.Kills.VictimCommand) { Hidden = true, Options = { data } };
// There is no fallback folder here, so whoever starts this command must pass --data.
victim.SetAction(parsed => SecondGear.Playtest.Scenarios.Kills.TradeUntilKilled(parsed.GetValue(data)!));

var root = new RootCommand("The robot player of Second Gear: plays the game as a person would, with no window.")
{
    run, list, script, gallery, lint, bench, victim,
};
return root.Parse(args).Invoke();
