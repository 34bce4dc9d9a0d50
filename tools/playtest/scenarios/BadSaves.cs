using System.Text;
using System.Text.Json.Nodes;

namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// Saves damaged in every way a disk or a careless hand damages them. From each, the game starts, keeps the damaged file beside
/// the others, and loses nothing that was still good; no value read from a save makes it write or delete outside its folder.
/// </summary>
static class BadSaves
{
    const int PastTutorial = 100000, Level = 3, AbsurdSeeds = 40;
    const float Gold = 123_456, LoadPatience = 30;
    const string GoodCopies = "last-good", Aside = ".unreadable-";
    static readonly string[] OwnedTypes = ["1001000", "1003000", "1022000"];

    /// <summary>The files a player's progress lives in: the store, the cars and the phone's messages.</summary>
    static readonly string[] SaveFiles = [Store.FileName, "carrecf.rec", "mesrecf.rec"];

    /// <summary>Ways a file stops being readable, each given the good content and a source of noise.</summary>
    static readonly (string Name, Func<byte[], Random, byte[]> Damage)[] Unreadable =
    [
        ("truncated", (good, _) => good[..(good.Length / 2)]),
        ("emptied", (_, _) => []),
        ("noise", (good, dice) => Noise(good.Length, dice)),
        ("zeros", (good, _) => new byte[good.Length]),
    ];

    [Scenario("bad-saves", Long = true)]
    static void StartFromEveryDamagedSave(Player player)
    {
        var good = MakeGoodSave(player);
        foreach (string file in SaveFiles)
        {
            foreach (var (name, damage) in Unreadable)
            {
                StartFrom(player, good, file, damage, pCopyToo: false, $"{file} {name}");
                StartFrom(player, good, file, damage, pCopyToo: true, $"{file} {name}, its good copy too");
            }
        }
        FullDisk(player, good);
        for (int seed = 1; seed <= AbsurdSeeds; seed++) StartFromAbsurdValues(player, good, seed);
        UnwritableFolder(player);
    }

    /// <summary>A player past the tutorial with gold, a level, three cars and the street's own files, all on the disk.</summary>
    static Dictionary<string, byte[]> MakeGoodSave(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorial;
        GameCarsSellManager.CurLevel = Level;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, Gold);
        foreach (string type in OwnedTypes) Cars.OwnRepaired(type);
        player.WaitSeconds(2);
        Dictionary<string, byte[]> good = [];
        player.Restart(() => good = Snapshot(player.Options.DataFolder));
        foreach (string file in SaveFiles)
        {
            if (!good.ContainsKey(file)) throw new ScenarioFailure($"The good save has no {file}.");
        }
        EnterAndLook(player, "the good save");
        ExpectProgress(player, pStore: true, pCars: true);
        return good;
    }

    /// <summary>Damages one file, and its good copy too if asked, and starts: the damaged bytes are kept, the rest goes on.</summary>
    static void StartFrom(Player player, Dictionary<string, byte[]> pGood, string pFile, Func<byte[], Random, byte[]> pDamage, bool pCopyToo, string pWhat)
    {
        var dice = new Random(pWhat.Length * 7919 + pFile.Length);
        byte[] damaged = pDamage(pGood[pFile], dice);
        string folder = player.Options.DataFolder;
        player.Restart(() =>
        {
            Restore(folder, pGood);
            File.WriteAllBytes(Path.Join(folder, pFile), damaged);
            if (pCopyToo) File.WriteAllBytes(Path.Join(folder, GoodCopies, pFile), pDamage(pGood[pFile], dice));
        });
        EnterAndLook(player, pWhat);
        if (!KeptAside(folder, pFile, damaged)) throw new ScenarioFailure($"{pWhat}: the damaged file was not kept beside the others.");
        // With its good copy there, nothing is lost; without, only what lived in that file starts afresh.
        ExpectProgress(player, pStore: !pCopyToo || pFile != Store.FileName, pCars: !pCopyToo || pFile != "carrecf.rec", pWhat);
    }

    /// <summary>Every number and text of the saves turned into an extreme or a stranger, by a seeded hand: the game must start.</summary>
    static void StartFromAbsurdValues(Player player, Dictionary<string, byte[]> pGood, int pSeed)
    {
        var dice = new Random(pSeed);
        string folder = player.Options.DataFolder;
        var before = Escapes(folder);
        player.Restart(() =>
        {
            Restore(folder, pGood);
            foreach (string file in SaveFiles) File.WriteAllText(Path.Join(folder, file), Spoil(pGood[file], dice));
        });
        EnterAndLook(player, $"absurd values, seed {pSeed}");
        PlayAWhile(player);
        var escaped = Escapes(folder).Except(before).ToList();
        if (escaped.Count > 0) throw new ScenarioFailure($"Seed {pSeed}: the game wrote outside its folder: {string.Join(", ", escaped)}");
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (!float.IsFinite(gold) || gold < 0) throw new ScenarioFailure($"Seed {pSeed}: the gold reads {gold}.");
    }

    /// <summary>What the absurd texts would name if a path were made of them: entries near the folder that carry one of them.</summary>
    static HashSet<string> Escapes(string pFolder)
    {
        string[] near = [Path.GetDirectoryName(pFolder)!, Path.GetDirectoryName(Path.GetDirectoryName(pFolder)!) ?? "/", "/etc"];
        return [.. near.SelectMany(Directory.GetFileSystemEntries)
            .Where(entry => EscapeMarks.Any(mark => Path.GetFileName(entry).Contains(mark, StringComparison.Ordinal)))
            .Select(entry => $"{entry} {File.GetLastWriteTimeUtc(entry):O}")];
    }

    static readonly string[] EscapeMarks = ["outside", "passwd", "9999999"];

    /// <summary>A folder the game cannot write to: it refuses to start, saying which folder and why.</summary>
    static void UnwritableFolder(Player player) => OnOwnDisk(player, pReadOnly: true, "a read-only folder", path =>
    {
        var refused = Assert.Throws<DataFolderException>(() => App.Start(new PlayOptions { DataFolder = path }.ToAppOptions()));
        if (!refused.Message.Contains(path, StringComparison.Ordinal)) throw new ScenarioFailure($"The refusal does not say which folder: {refused.Message}");
    });

    /// <summary>
    /// A disk that fills while the game plays: it goes on, keeps trying to save, and once there is room again saves all of it, with
    /// nothing lost of what was on the disk before.
    /// </summary>
    static void FullDisk(Player player, Dictionary<string, byte[]> pGood) => OnOwnDisk(player, pReadOnly: false, "a full disk", path =>
    {
        Restore(path, pGood);
        using var full = new Player(player.Options with { DataFolder = path });
        EnterAndLook(full, "a disk about to fill");
        string filler = Path.Join(path, ".filler");
        var reports = new List<string>();
        DataFolder.Reported += reports.Add;
        Fill(filler);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, Gold + 1);
        WaitForTheDisk(full, reports, "could not be saved");
        File.Delete(filler);
        WaitForTheDisk(full, reports, "works again");
        DataFolder.Reported -= reports.Add;
        full.Restart();
        EnterAndLook(full, "the disk with room again");
        if (JyxKeys.GetCurrency(JyxKeys.GoldKey) != Gold + 1) throw new ScenarioFailure("The gold earned while the disk was full was not saved once there was room.");
        full.Quit();
    });

    /// <summary>Plays on a small disk of its own, with the main play stopped meanwhile; says so when no such disk can be made here.</summary>
    static void OnOwnDisk(Player player, bool pReadOnly, string pWhat, Action<string> pPlay)
    {
        player.Quit();
        using (var disk = new Scratch(pReadOnly))
        {
            if (disk.Path is { } path) pPlay(path);
            else Console.WriteLine($"  ({pWhat} cannot be made here, so that case is not played)");
        }
        player.Restart();
    }

    /// <summary>Plays until the game reports the words: saving runs on its own thread, in real time, whatever the play's clock does.</summary>
    static void WaitForTheDisk(Player player, List<string> pReports, string pWords)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!pReports.Any(line => line.Contains(pWords, StringComparison.Ordinal)))
        {
            if (waited.Elapsed > DiskPatience) throw new ScenarioFailure($"Waited in vain for the game to report \"{pWords}\"; it said: {string.Join(" | ", pReports)}");
            player.Step();
            Thread.Sleep(10);
        }
    }

    static readonly TimeSpan DiskPatience = TimeSpan.FromSeconds(30);

    static void Fill(string pPath)
    {
        using var stream = File.OpenWrite(pPath);
        var block = new byte[4096];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
        }
    }

    static void EnterAndLook(Player player, string pWhat)
    {
        try
        {
            player.Do("enter");
            player.WaitUntil(() => !GameManager.InLoading && Scenes.Current != "", LoadPatience, "the first scene after the start");
        }
        catch (ScenarioFailure failure)
        {
            throw new ScenarioFailure($"{pWhat}: {failure.Message}");
        }
    }

    /// <summary>Closes whatever the start opened and walks into the market and the garage, which read every owned car.</summary>
    static void PlayAWhile(Player player)
    {
        player.WaitSeconds(3);
        foreach (string button in (string[])[GameManager.MarketButton, "RepairRoomBtn"])
        {
            for (int i = 0; i < 3 && !Player.CanTap(button); i++)
            {
                player.Key(Key.Back);
                player.WaitSeconds(1);
            }
            if (!Player.CanTap(button)) continue;
            player.Tap(button);
            player.WaitSeconds(3);
            player.Key(Key.Back);
            player.WaitSeconds(2);
        }
    }

    static void ExpectProgress(Player player, bool pStore, bool pCars, string pWhat = "")
    {
        if (pStore && JyxKeys.GetCurrency(JyxKeys.GoldKey) != Gold) throw new ScenarioFailure($"{pWhat}: the gold reads {JyxKeys.GetCurrency(JyxKeys.GoldKey)}, not {Gold}.");
        int owned = GameData.Instance.SaveData!.AllCarDic.Count;
        if (pCars && owned != OwnedTypes.Length) throw new ScenarioFailure($"{pWhat}: {owned} cars are owned, not {OwnedTypes.Length}.");
        player.Shot("bad-saves-" + new string([.. pWhat.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')]));
    }

    static bool KeptAside(string pFolder, string pFile, byte[] pDamaged) =>
        Directory.GetFiles(pFolder, pFile + Aside + "*").Any(aside => File.ReadAllBytes(aside).AsSpan().SequenceEqual(pDamaged));

    /// <summary>Every file of the folder and of its good copies, by its name within the folder.</summary>
    static Dictionary<string, byte[]> Snapshot(string pFolder) =>
        Directory.GetFiles(pFolder, "*", SearchOption.AllDirectories)
            .Where(path => !Path.GetFileName(path).StartsWith('.'))
            .ToDictionary(path => Path.GetRelativePath(pFolder, path), File.ReadAllBytes);

    static void Restore(string pFolder, Dictionary<string, byte[]> pFiles)
    {
        foreach (string path in Directory.GetFiles(pFolder, "*", SearchOption.AllDirectories)) File.Delete(path);
        foreach (var (name, bytes) in pFiles)
        {
            string path = Path.Join(pFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    static byte[] Noise(int pLength, Random pDice)
    {
        var bytes = new byte[Math.Max(pLength, 16)];
        pDice.NextBytes(bytes);
        return bytes;
    }

    static readonly double[] AbsurdNumbers = [-1, -2147483648, 2147483647, 0, 99999, -99999];
    static readonly string[] AbsurdTexts = ["", "9999999", "../../outside", "/etc/passwd", "NaN", "-1", "x\u0000y", new string('z', 5000)];

    /// <summary>The file's JSON with about a third of its numbers and texts swapped for absurd ones, and one key of each object dropped.</summary>
    static string Spoil(byte[] pGood, Random pDice)
    {
        var root = JsonNode.Parse(Encoding.UTF8.GetString(pGood))!;
        Spoil(root, pDice);
        return root.ToJsonString();
    }

    static void Spoil(JsonNode pNode, Random pDice)
    {
        if (pNode is JsonObject members)
        {
            foreach (string key in members.Select(member => member.Key).ToList()) SpoilChild(members[key], replacement => members[key] = replacement, pDice);
            if (members.Count > 0 && pDice.Next(4) == 0) members.Remove(members.ElementAt(pDice.Next(members.Count)).Key);
        }
        else if (pNode is JsonArray items)
        {
            for (int i = 0; i < items.Count; i++)
            {
                int index = i;
                SpoilChild(items[i], replacement => items[index] = replacement, pDice);
            }
        }
    }

    static void SpoilChild(JsonNode? pChild, Action<JsonNode?> pReplace, Random pDice)
    {
        if (pChild is JsonObject or JsonArray)
        {
            Spoil(pChild, pDice);
            return;
        }
        if (pChild is not JsonValue value || pDice.Next(3) != 0) return;
        if (value.TryGetValue(out string? _))
            pReplace(JsonValue.Create(AbsurdTexts[pDice.Next(AbsurdTexts.Length)]));
        else if (value.TryGetValue(out double _))
            pReplace(JsonValue.Create(AbsurdNumbers[pDice.Next(AbsurdNumbers.Length)]));
        else if (value.TryGetValue(out bool flag))
            pReplace(JsonValue.Create(!flag));
    }
}
