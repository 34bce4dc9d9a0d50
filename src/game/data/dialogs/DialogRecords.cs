namespace SecondGear.Game;

/// <summary>The kind of a chat line.</summary>
public enum DialogType
{
    CreateCar = 10,
    ShowText = 20,
    ShowCarTexture = 30,
    ShowCarModel = 31,
    ShowSpeTexture = 32,
    ShowSelection = 40,
    RefitResult = 41,
    CheckList = 51,
    RefitList = 52,
    CostCurrency = 60,
    EndReceive = 70,
    EndRefuse = 80,
    RedPack = 81,
    WrongPop = 91,
    RightPop = 92,
    AddScore = 100,
    SubScore = 101,
    CheckScore = 102,
    WrongAnswer = 110,
    RightAnswer = 111,
    RandomTxt = 1000,
}

/// <summary>The kind of a phone message, from its thread's tag.</summary>
public enum PhoneMessageType
{
    Repair = 10,
    Refit = 20,
    BuyCar = 30,
    FindCar = 40,
    SellCar = 50,
    Question = 60,
    PriceOff = 65,
    Story = 1000,
}

/// <summary>One chat thread.</summary>
public sealed class DialogGroup
{
    public string Id;
    public string Tag;
    public string StartDialog;
    public string EndDiaglog;

    /// <summary>The one-line summary of the inbox row.</summary>
    public string ContentTxt;

    /// <summary>The people of the thread: customer ids or role placeholders; the first is the message's customer.</summary>
    public List<string> CustomerArray = [];

    public bool IsStory;

    /// <summary>How many messages of this thread were added.</summary>
    public int AppearedCount
    {
        get => Store.GetInt(AppearedKey());
        set => Store.SetInt(AppearedKey(), value);
    }

    string AppearedKey() => $"dialog_group_finish_{Id}";
}

/// <summary>One line of a chat, with up to three choices.</summary>
public sealed class DialogLine
{
    public string Id;
    public string Tag;
    public DialogType Type;

    /// <summary>Who speaks: the player, a role placeholder, or a customer id.</summary>
    public string Role;

    public string RandomTxt;
    public string DialogTxt;
    public List<DialogSelect> SelectList = [];

    public string GetDialogKey() => $"txt_dialog_{Id}";

    public CustomerData GetRoleData(IReadOnlyDictionary<string, string> pCustomerDic)
    {
        bool isPlaceholder = JyxKeys.Role_Customer.Contains(Role) || Role == JyxKeys.Role_Zabro;
        return GameData.Instance.CustomerDataDic[isPlaceholder ? pCustomerDic[Role] : Role];
    }
}

/// <summary>One answer choice of a line.</summary>
public sealed class DialogSelect
{
    /// <summary>The kind of choice, such as "按钮跳转"; never shown.</summary>
    public string Type;

    public string DialogId;

    /// <summary>The line the choice leads to.</summary>
    public string Content;

    /// <summary>The button text; the target line's text when empty.</summary>
    public string SelectTxt;

    public int Order;

    public string Id() => $"{DialogId}_{ComParse.Text(Order)}";
}

/// <summary>One person of the chats.</summary>
public sealed class CustomerData
{
    public string Id;
    public string Name;
    public bool IsMale;
    public string DesTxt;

    /// <summary>The pool random customers are drawn from.</summary>
    public int Group;

    public string GetAvatar() => $"role/{Id}";
}
