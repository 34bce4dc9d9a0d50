/*
 * Looks up the player's texts by key in two tables: mOldDictionary holds one language's key =
 * value file, and mDictionary holds a CSV sheet whose column mLanguageIndex picks. Get starts the
 * loading on first use: InitLanguage turns the system's code into a file name, and the language
 * setter passes it through LoadAndSelect and LoadDictionary to Set. localizationHasBeenSet decides
 * whether a look-up initialises first; Set lowers it again, so the order in which it is raised and
 * lowered matters. Forget returns this state to its starting values when the app stops.
 */
using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// Every text the player reads, by key. The language follows the system's on the first look-up, and its texts come from one
/// key = value file; a key with a " Mobile" variant shows the variant, and a key without a text shows itself.
/// </summary>
public static partial class GameLocalization
{
    const string StoredLanguageKey = "Language";
    const string MobileSuffix = " Mobile";
    const string EnglishFile = "language_en";
    const string CsvHeaderKey = "KEY";

    /// <summary>
    /// English has no entry because FileOf falls back to its file. Both Chinese values share one
    /// file.
    /// </summary>
    static readonly Dictionary<GameLanguage, string> Files = new()
    {
        [GameLanguage.ChineseSimplified] = "language_zh_hans",
        [GameLanguage.ChineseTraditional] = "language_zh_hans",
        [GameLanguage.Japanese] = "language_ja",
        [GameLanguage.Korean] = "language_ko",
        [GameLanguage.Russia] = "language_ru",
        [GameLanguage.French] = "language_fr",
        [GameLanguage.Italien] = "language_it",
        [GameLanguage.German] = "language_de",
        [GameLanguage.Spanish] = "language_es",
        [GameLanguage.Portuguese] = "language_pt",
    };

    static readonly Dictionary<string, GameLanguage> SystemLanguages = new()
    {
        ["zh"] = GameLanguage.ChineseSimplified,
        ["fr"] = GameLanguage.French,
        ["de"] = GameLanguage.German,
        ["it"] = GameLanguage.Italien,
        ["ja"] = GameLanguage.Japanese,
        ["ko"] = GameLanguage.Korean,
        ["pt"] = GameLanguage.Portuguese,
        ["ru"] = GameLanguage.Russia,
        ["es"] = GameLanguage.Spanish,
    };

    /// <summary>Replaces resource loading by name when set.</summary>
    public static Func<string, string?>? loadFunction;

    public static bool localizationHasBeenSet;
    public static string[] mLanguages = [];
    public static Dictionary<string, string> mOldDictionary = [];
    public static Dictionary<string, string[]> mDictionary = [];
    /// <summary>
    /// Column of the chosen language in the rows of mDictionary; -1 means no column is chosen, and
    /// look-ups then skip the sheet.
    /// </summary>
    public static int mLanguageIndex = -1;
    public static string? mLanguage;

    /// <summary>The language chosen from the system's; amounts read it for their unit words.</summary>
    public static GameLanguage gameLanguage = GameLanguage.English;

    /// <summary>
    /// Keys already logged as missing, so that a text asked for repeatedly is reported once until
    /// Forget clears the set.
    /// </summary>
    static readonly HashSet<string> m_missing = [];

    /// <summary>
    /// A static constructor runs once per process, so Forget is subscribed a single time however
    /// often the app stops.
    /// </summary>
    static GameLocalization() => App.Stopped += Forget;

    public static bool isActive => true;

    /// <summary>The text of the key in the player's language, or the key itself when it has none.</summary>
    public static string Get(string pKey)
    {
        if (!localizationHasBeenSet)
            InitLanguage();
        string mobile = pKey + MobileSuffix;
        // A mobile row too short for the column falls through to the next table; a plain row too
        // short, further down, returns the key at once and logs nothing.
        if (mLanguageIndex != -1 && mDictionary.TryGetValue(mobile, out string[]? mobileRow) && mLanguageIndex < mobileRow.Length)
            return mobileRow[mLanguageIndex];
        if (mOldDictionary.TryGetValue(mobile, out string? mobileText))
            return mobileText;
        if (mLanguageIndex != -1 && mDictionary.TryGetValue(pKey, out string[]? row))
            return mLanguageIndex < row.Length ? row[mLanguageIndex] : pKey;
        if (mOldDictionary.TryGetValue(pKey, out string? text))
            return text;
        if (m_missing.Add(pKey))
            Log.Fault($"Missing text \"{pKey}\" in {mLanguage}.");
        return pKey;
    }

    /// <summary>The key's text with its "{0}", "{1}" ... filled in.</summary>
    public static string Format(string pKey, params object?[] pParameters) =>
        string.Format(CultureInfo.InvariantCulture, Get(pKey), pParameters);

    public static string Localize(string pKey) => Get(pKey);

    /// <summary>
    /// A key exists when its plain or its mobile form is in either table, the same four places that
    /// Get searches.
    /// </summary>
    public static bool Exists(string pKey)
    {
        if (!localizationHasBeenSet)
            language = Store.GetText(StoredLanguageKey, "English");
        return new[] { pKey + MobileSuffix, pKey }.Any(name => mDictionary.ContainsKey(name) || mOldDictionary.ContainsKey(name));
    }

    public static Dictionary<string, string[]> dictionary
    {
        get
        {
            if (!localizationHasBeenSet)
                InitLanguage();
            return mDictionary;
        }
        set
        {
            // Assigning null empties the sheet and lowers the flag, so the next look-up
            // initialises first.
            localizationHasBeenSet = value != null;
            mDictionary = value ?? [];
        }
    }

    public static string[] knownLanguages
    {
        get
        {
            if (!localizationHasBeenSet)
                LoadDictionary(Store.GetText(StoredLanguageKey, "English"));
            return mLanguages;
        }
    }

    public static string language
    {
        get
        {
            if (string.IsNullOrEmpty(mLanguage))
            {
                mLanguage = Store.GetText(StoredLanguageKey, knownLanguages.FirstOrDefault() ?? "English");
                LoadAndSelect(mLanguage);
            }
            return mLanguage;
        }
        set
        {
            if (value == mLanguage)
                return;
            mLanguage = value;
            LoadAndSelect(value);
        }
    }

    /// <summary>The language of the system's two-letter code; every language without texts of its own is English.</summary>
    public static GameLanguage FromSystem(string pCode) => SystemLanguages.GetValueOrDefault(pCode.ToLowerInvariant(), GameLanguage.English);

    /// <summary>
    /// A language that Files does not list, English among them, gets the English file.
    /// </summary>
    public static string FileOf(GameLanguage pLanguage) => Files.GetValueOrDefault(pLanguage, EnglishFile);

    /// <summary>Chooses the language from the system's and reads its texts, once.</summary>
    public static void InitLanguage()
    {
        if (localizationHasBeenSet)
            return;
        gameLanguage = FromSystem(App.Options.Language);
        // Raised before the language is assigned: with the flag down, LoadDictionary would first
        // try the "GameLocalization" sheet instead of going straight to the language's own file.
        localizationHasBeenSet = true;
        language = FileOf(gameLanguage);
    }

    public static bool LoadAndSelect(string pValue)
    {
        if (!string.IsNullOrEmpty(pValue))
        {
            // A filled sheet is kept and only its column changes; with an empty one the texts are
            // read first, and a failed read ends here with the old tables untouched.
            if (mDictionary.Count == 0 && !LoadDictionary(pValue))
                return false;
            if (SelectLanguage(pValue))
                return true;
        }
        // The usual success for a key = value file: it fills no "KEY" row, so SelectLanguage has
        // just returned false although the texts are there.
        if (mOldDictionary.Count > 0)
            return true;
        mOldDictionary = [];
        mDictionary = [];
        // An empty name also drops the stored choice; a name that merely found no texts leaves it
        // stored.
        if (string.IsNullOrEmpty(pValue))
            Store.Delete(StoredLanguageKey);
        return false;
    }

    public static bool LoadDictionary(string pValue)
    {
        // The sheet is tried only while the flag is down, and raising the flag first means it is
        // not tried again on the next call unless something lowers it.
        if (!localizationHasBeenSet)
        {
            localizationHasBeenSet = true;
            if (LoadCSV(Text("GameLocalization")))
                return true;
        }
        if (string.IsNullOrEmpty(pValue))
            return false;
        if (Text(pValue) is not { } text)
            return false;
        Set(pValue, new GameByteReader(text).ReadDictionary());
        return true;
    }

    public static bool SelectLanguage(string pLanguage)
    {
        // Reset before the search, so that a language without a column leaves no index of the
        // previous one behind.
        mLanguageIndex = -1;
        if (!mDictionary.TryGetValue(CsvHeaderKey, out string[]? header))
            return false;
        // The "KEY" row holds the language names in column order. With names "English", "French",
        // choosing "French" gives column 1, which is then the index into each key's row.
        int column = Array.IndexOf(header, pLanguage);
        if (column < 0)
            return false;
        mLanguageIndex = column;
        // The key = value texts are dropped once a column is chosen, or Get would answer keys
        // absent from the sheet in the file's language.
        mOldDictionary = [];
        mLanguage = pLanguage;
        Store.SetText(StoredLanguageKey, pLanguage);
        return true;
    }

    /// <summary>Takes the key = value texts of a text resource, under the resource's name.</summary>
    public static void Load(string pAsset)
    {
        if (Text(pAsset) is { } text) Set(pAsset, new GameByteReader(text).ReadDictionary());
    }

    /// <summary>Takes the key = value texts of one language from the bytes of its file.</summary>
    public static void Set(string pLanguageName, byte[] pBytes) => Set(pLanguageName, new GameByteReader(pBytes).ReadDictionary());

    /// <summary>Takes the key = value texts of one language.</summary>
    public static void Set(string pLanguageName, Dictionary<string, string> pDictionary)
    {
        mLanguage = pLanguageName;
        Store.SetText(StoredLanguageKey, pLanguageName);
        mOldDictionary = pDictionary;
        // The next look-up therefore runs InitLanguage again. When the name is the file
        // InitLanguage picks, the language setter sees no change and returns without a second
        // load, and the flag then stays up.
        localizationHasBeenSet = false;
        mLanguageIndex = -1;
        mLanguages = [pLanguageName];
    }

    public static bool LoadCSV(string? pText)
    {
        if (pText == null)
            return false;
        var reader = new GameByteReader(pText);
        // A header needs the key column and at least one language; anything less leaves the
        // current tables as they are.
        if (reader.ReadCSV() is not { size: >= 2 } header)
            return false;
        mDictionary = [];
        // The first cell is overwritten whatever the sheet calls it, because SelectLanguage finds
        // the header row under this key.
        header[0] = CsvHeaderKey;
        mLanguages = [.. header.buffer![1..header.size]];
        AddCSV(header, pWarnOnDuplicate: true);
        while (reader.ReadCSV() is { } row)
            AddCSV(row, pWarnOnDuplicate: true);
        return true;
    }

    public static void AddCSV(GameBetterList<string> pRow, bool pWarnOnDuplicate)
    {
        if (pRow.size < 2 || pRow[0].Length == 0)
            return;
        string key = pRow[0];
        if (mDictionary.ContainsKey(key) && pWarnOnDuplicate)
            Log.Warn($"Localization key '{key}' is already present");
        // The key cell is cut off, so index 0 is the first language, in step with mLanguages. A
        // repeated key replaces the earlier row, warned about or not.
        mDictionary[key] = pRow.buffer![1..pRow.size];
    }

    /// <summary>A language text by resource name. A language without a file of its own reads the English one.</summary>
    static string? Text(string pName)
    {
        var load = loadFunction ?? Resources.Text;
        // A missing "language_ko" yields the English texts, while a missing "GameLocalization"
        // yields null, which LoadCSV takes as no sheet.
        return load(pName) ?? (pName.StartsWith("language_", StringComparison.Ordinal) ? load(EnglishFile) : null);
    }

    static void Forget()
    {
        (localizationHasBeenSet, mLanguages, mOldDictionary, mDictionary) = (false, [], [], []);
        (mLanguageIndex, mLanguage, gameLanguage, loadFunction) = (-1, null, GameLanguage.English, null);
        m_missing.Clear();
        ForgetPhrases();
    }
}
