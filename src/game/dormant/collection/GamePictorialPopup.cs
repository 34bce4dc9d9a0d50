namespace SecondGear.Game;

/// <summary>
/// The collection book: every car type of the game with its grade, name and picture, filtered by grade. A type the player's markets
/// offer pays ten gems once; the book keeps per type whether that reward waits or was taken.
/// </summary>
public sealed partial class GamePictorialPopup : JyxPopupBase
{
    public const string Path = "_Popup/GamePictorialPopup";
    public const string AllGrades = "All";

    /// <summary>A type's state in the book: not yet seen while offered, its reward waiting, its reward taken.</summary>
    public const int Unseen = 0, Waiting = 1, Taken = 2;

    /// <summary>The tabs' grades and the names their buttons announce, in the order they stand.</summary>
    public static readonly string[] Grades = [AllGrades, "D", "C", "B", "A", "S"];
    public static readonly string[] TabButtons = ["BtnAll", "BtnD", "BtnC", "BtnB", "BtnA", "BtnS"];

    public JyxCommButtonView[] Btns = [];
    public Color[] SelectColors = [];
    public Dictionary<string, Image> BtnsDic = [];
    public List<GamePictorialItem> GamePictorialItemList = [];
    public Node ItemParent;
    public ScrollView List;

    /// <summary>The grade whose tab is on.</summary>
    public string Selected { get; private set; } = AllGrades;

    public static int GetPictorialCarState(string pType) => Store.GetInt(StateKey(pType));

    public static void SetPictorialCarState(string pType, int pState) => Store.SetInt(StateKey(pType), pState);

    static string StateKey(string pType) => "PictorialCarStateKey_" + pType;

    public override void ProcessStart()
    {
        base.ProcessStart();
        GamePictorialItemList = [.. GameData.Instance.AllCarConfigurationDic.Keys.Select(type => GamePictorialItem.Create(type, ItemParent))];
        BtnsDic = Grades.Select((grade, i) => (grade, Btns[i].Node.Need<Image>())).ToDictionary(pair => pair.grade, pair => pair.Item2);
        SetCarLevelBtnColor(AllGrades);
        // From the top of the list; it never scrolls sideways.
        List.StopMovement();
        List.NormalizedPosition = new(0, 1);
        List.Content!.AnchoredPosition = List.Content.AnchoredPosition with { X = 0 };
    }

    public override void ClickChildBtn(string pName)
    {
        int tab = Array.IndexOf(TabButtons, pName);
        if (tab >= 0) SetCarLevelBtnColor(Grades[tab]);
        else base.ClickChildBtn(pName);
    }

    /// <summary>Lights the grade's tab and shows its entries only.</summary>
    public void SetCarLevelBtnColor(string pGrade)
    {
        foreach (var image in BtnsDic.Values) image.Color = SelectColors[1];
        BtnsDic[pGrade].Color = SelectColors[0];
        SelectGameCarList(pGrade);
    }

    public void SelectGameCarList(string pGrade)
    {
        Selected = pGrade;
        foreach (var item in GamePictorialItemList) item.ShowType(pGrade);
    }
}
