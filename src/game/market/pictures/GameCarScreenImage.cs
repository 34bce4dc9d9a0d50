using System.Diagnostics;
using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The picture of one owned car, rendered from its model as it is now and kept in the data folder as "ico_{type}_{serial}.png",
/// 256 x 256 with a transparent background. Lists show it in place of the type's stock icon.
/// </summary>
public sealed partial class GameCarScreenImage : Component
{
    public const int PictureSize = 256;

    /// <summary>
    /// The model is built with small textures of this size, and as the market's yard builds it: a picture this big shows no more, and
    /// the car just bought there is then made again from what is at hand, without holding the frame of its purchase.
    /// </summary>
    const int ModelTextureSize = 128;

    const int Samples = 2;

    const string DefaultEnvironment = "_Trump/Reflection_Repairscene";

    /// <summary>Frames to wait for a written picture to show in the folder before giving it up.</summary>
    const int SavePatience = 30;

    static readonly Color Green = new(0, 1, 0, 1), Red = new(1, 0, 0, 1);

    /// <summary>Long cars stand back in the frame so that the whole of them fits.</summary>
    static readonly Dictionary<string, Vector3> ModelPlaces = new()
    {
        ["1018000"] = new(-.5f, 0, -.2f),
        ["1030000"] = new(-.8f, 0, -.1f),
        ["1028000"] = new(-1, 0, 0),
    };

    Routine? m_shooting;

    /// <summary>Set once the picture is in the folder, or once it is known that it cannot be; callers wait for it.</summary>
    public bool CreateFinished { get; private set; }

    public Vector3 CarParentAngle = new(-3, -45, 3);

    public Camera uiCam = null!;

    public CarData? SelfCar;

    public Node tParent = null!;

    public CarKingGld? CarKingGld;

    /// <summary>A new rig that takes the car's picture and then removes itself.</summary>
    public static GameCarScreenImage Create(CarData pCar)
    {
        var rig = Templates.Spawn<GameCarScreenImage>(RigPath);
        rig.CreateCarIcon(pCar);
        return rig;
    }

    /// <summary>Takes the car's picture with this rig.</summary>
    public void CreateCarIcon(CarData pCar)
    {
        SelfCar = pCar;
        m_shooting?.Stop();
        m_shooting = Run(TakeScreenShot());
    }

    /// <summary>Where the car's picture is kept: the data folder followed by "/ico_{type}_{serial}.png".</summary>
    public static string CarScreenImage(CarData pCar) => $"{DataFolder.Location}/{FileName(pCar)}";

    public static string FileName(CarData pCar) => $"ico_{pCar.Type}_{ComParse.Text(pCar.BuyCarNum)}.png";

    /// <summary>The car's picture as a new sprite, or null when it has none. The sprite is the caller's.</summary>
    public static Sprite? LoadSprite(CarData pCar)
    {
        long start = Stopwatch.GetTimestamp();
        if (Decode(FileName(pCar)) is not { } picture) return null;
        Log.Info($"IO加载{Stopwatch.GetElapsedTime(start).TotalSeconds.ToString(CultureInfo.InvariantCulture)}");
        return new Sprite(picture) { Name = FileName(pCar) };
    }

    /// <summary>Reads a picture like <see cref="LoadSprite"/> and drops it.</summary>
    public static void LoadByIo(string pPath) => _ = Decode(Path.GetFileName(pPath));

    public static void DeleteImageCache(CarData pCar) => DataFolder.Delete(FileName(pCar));

    /// <summary>
    /// The picture over green with the alpha kept only where the pictures over green and over red agree exactly: wherever the
    /// background shows through at all, on an edge or through glass, the picture is transparent.
    /// </summary>
    public static Texture Matte(Texture pOverGreen, Texture pOverRed)
    {
        var result = new Pixel[pOverGreen.Width * pOverGreen.Height];
        Pixel[] green = pOverGreen.Pixels, red = pOverRed.Pixels;
        for (int i = 0; i < result.Length; i++)
        {
            var (g, r) = (green[i], red[i]);
            bool covered = g.R == r.R && g.G == r.G && g.B == r.B;
            result[i] = g with { A = covered ? g.A : (byte)0 };
        }
        return new Texture(pOverGreen.Width, pOverGreen.Height, result);
    }

    /// <summary>A cached picture that does not decode counts as missing.</summary>
    static Texture? Decode(string pName) => DataFolder.ReadBytes(pName) is { } bytes ? Texture.FromPng(bytes) : null;

    IEnumerable<Wait> TakeScreenShot()
    {
        var car = SelfCar!;
        PutUpEnvironment(car);
        var model = GameUsedCarItem.Create(tParent, car, true, ModelTextureSize, CarDetail.Yard);
        if (model != null && ModelPlaces.TryGetValue(car.Type, out var place)) model.Node.LocalPosition = place;
        while (model is { IsGone: false, Inited: false }) yield return Wait.FrameEnd;
        tParent.LocalAngles = CarParentAngle;
        var shots = Snapshots.TakeTogether(uiCam, PictureSize, PictureSize, Samples, Green, Red);
        yield return Wait.Until(() => shots[0].IsDone && shots[1].IsDone);
        string name = FileName(car);
        if (!Save(Matte(shots[0].Picture, shots[1].Picture), name))
        {
            Finish();
            yield break;
        }
        for (int frame = 0; !DataFolder.Exists(name); frame++)
        {
            if (frame == SavePatience)
            {
                Log.Error($"截图文件没有写入：{name}");
                Finish();
                yield break;
            }
            yield return Wait.FrameEnd;
        }
        CreateFinished = true;
        yield return Wait.FrameEnd;
        Node.Destroy();
        Log.Info("截图成功删除相机");
    }

    void PutUpEnvironment(CarData pCar)
    {
        if (pCar.TrumpIndex >= 0)
            CarKingGld = GameData.Instance.AllCarKingTypeDic.GetValueOrDefault($"{pCar.Type}_{ComParse.Text(pCar.TrumpIndex)}");
        var environment = (CarKingGld is { } ace ? Templates.TryDraft($"_Trump/{ace.CarKingFileName}/{ace.Ebv}") : null)
            ?? Templates.TryDraft(DefaultEnvironment);
        if (environment == null) return;
        environment.Active = true;
        environment.Spawn(tParent);
    }

    /// <summary>Writes the picture in one go over any earlier one; false, logged, when it cannot be written.</summary>
    static bool Save(Texture pPicture, string pName)
    {
        try
        {
            DataFolder.Delete(pName);
            DataFolder.WriteBytes(pName, pPicture.ToPng());
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or DataFolderException)
        {
            Log.Error($"截图保存失败：{pName} {exception.Message}");
            return false;
        }
    }

    // Whoever waits must be let go even when there is no picture, and the rig must not stay behind in the scene.
    void Finish()
    {
        CreateFinished = true;
        Node.Destroy();
    }
}
