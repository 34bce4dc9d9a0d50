/*
 * Checks the pictures taken of cars, from the pixel matte to the saved file, and the live previews
 * rendered to a texture. PictureCars supplies simple box models through templates, so that the
 * rigs have something to photograph without the real car models. A picture is made by a rig that
 * works over several frames; the tests step the app until CreateFinished, then read the file back
 * from DataFolder. Previews are created directly and then watched while time is played.
 */
namespace SecondGear.Game.Tests;

/// <summary>Stands in for car models: a grey box, a type with a row of the preview's shadow table, and one whose picture has no valid file name.</summary>
static class PictureCars
{
    /// <summary>
    /// The type becomes part of the file name, so the colon in the last one is what makes saving
    /// fail.
    /// </summary>
    public const string Plain = "9001000", Shadowed = "1003000", Unnameable = "9002:000";

    // Pictures are taken of the model that the market's yard stands on.
    [Template("_Car/Car_" + Shadowed)]
    [Template("_Car/Yard/Car_" + Shadowed)]
    static Node Narrow() => Model();

    [Template("_Car/Car_" + Plain)]
    [Template("_Car/Yard/Car_" + Plain)]
    static Node Box() => Model();

    [Template("_Car/Car_" + Unnameable)]
    [Template("_Car/Yard/Car_" + Unnameable)]
    static Node Broken() => Model();

    static Node Model() => new Node("Model").With(new MeshRenderer(Shape.Box(4, 1.4f, 1.8f).ToMesh("Box")));

    public static CarData Car(string pType, int pSerial) => new() { Type = pType, BuyCarNum = pSerial };
}

public sealed class CarPictureTests : WorldTest
{
    /// <summary>
    /// The test assembly is added because the Template methods of PictureCars live in it.
    /// </summary>
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(GameManager).Assembly, typeof(CarPictureTests).Assembly];

    static readonly Pixel Covered = new(200, 40, 10, 255);

    /// <summary>
    /// A difference of a single step in one colour channel is enough to clear the pixel.
    /// </summary>
    public static TheoryData<Pixel, Pixel, byte> MatteCases => new()
    {
        { Covered, Covered, 255 },
        { Covered, Covered with { R = 201 }, 0 },
        { Covered, Covered with { G = 39 }, 0 },
        { Covered, Covered with { B = 11 }, 0 },
        // The alpha of the render over green is kept as it is where the colours agree.
        { Covered with { A = 128 }, Covered with { A = 64 }, 128 },
    };

    [Theory]
    [MemberData(nameof(MatteCases))]
    public void OnlyAPixelThatLooksTheSameOverGreenAndRedKeepsItsAlpha(Pixel pOverGreen, Pixel pOverRed, byte pAlpha)
    {
        // The background shows through where the two renders differ, so equal colours mean the car
        // covers the pixel. The colour of the green render is kept even where the alpha becomes 0.
        var matte = GameCarScreenImage.Matte(new Texture(1, 1, [pOverGreen]), new Texture(1, 1, [pOverRed]));
        Assert.Equal(pOverGreen with { A = pAlpha }, matte[0, 0]);
    }

    [Fact]
    public void EachCarHasAFileOfItsTypeAndSerial()
    {
        var first = PictureCars.Car("1001000", 17);
        Assert.Equal("ico_1001000_17.png", GameCarScreenImage.FileName(first));
        Assert.Equal($"{DataFolder.Location}/ico_1001000_17.png", GameCarScreenImage.CarScreenImage(first));
        // Two cars of one type need separate files, or deleting one car's picture would take the
        // other's too.
        Assert.NotEqual(GameCarScreenImage.FileName(first), GameCarScreenImage.FileName(PictureCars.Car("1001000", 18)));
    }

    [Fact]
    public void ACarsPictureIsKeptSquareAndClearAroundThenReadAndDeleted()
    {
        var car = PictureCars.Car(PictureCars.Plain, 3);
        var other = PictureCars.Car(PictureCars.Plain, 4);
        // Three bytes that are no PNG, filed under the other car's name to test reading a broken
        // file.
        DataFolder.WriteBytes(GameCarScreenImage.FileName(other), [1, 2, 3]);

        var rig = GameCarScreenImage.Create(car);
        PlayUntil(() => rig.CreateFinished);
        Play(2);

        Assert.True(rig.IsGone);
        var picture = Texture.FromPng(DataFolder.ReadBytes(GameCarScreenImage.FileName(car))!)!;
        Assert.Equal((256, 256), (picture.Width, picture.Height));
        // The corners lie outside the car, so an alpha of 0 there shows that the background was
        // removed before saving.
        Assert.All([picture[0, 0], picture[255, 0], picture[0, 255], picture[255, 255]], corner => Assert.Equal(0, corner.A));
        Assert.Equal(new Vector2(256), GameCarScreenImage.LoadSprite(car)!.NativeSize);
        // A file that does not decode is no picture.
        Assert.Null(GameCarScreenImage.LoadSprite(other));

        GameCarScreenImage.DeleteImageCache(car);
        Assert.Null(GameCarScreenImage.LoadSprite(car));
        // Neither the undecodable file nor the deleted one may be reported as a fault; both just
        // give null.
        Assert.Empty(Faults);
    }

    [Fact]
    public void APictureThatCannotBeWrittenStillLetsItsWaitersGo()
    {
        var rig = GameCarScreenImage.Create(PictureCars.Car(PictureCars.Unnameable, 5));
        // CreateFinished must also come when the write fails, as code that waits for it would
        // otherwise wait for ever. The failure is left in the log instead.
        PlayUntil(() => rig.CreateFinished);
        Play();

        Assert.True(rig.IsGone);
        Assert.True(rig.Settled);
        Assert.Contains("截图保存失败", File.ReadAllText(Path.Join(Folder, "game.log")), StringComparison.Ordinal);
    }

    [Fact]
    public void PreviewsStandInFourPlacesApartAndAnswerTheChatsShowAndHide()
    {
        var car = PictureCars.Car(PictureCars.Plain, 1);
        // The fifth preview takes the first one's place again, at -400. Only the second is not
        // static, so it alone should turn.
        var previews = Enumerable.Range(0, 5).Select(i => ComCarCreateRT.Create(car, i % 2 + 1, pStatic: i != 1)).ToList();

        Assert.Equal([-400f, -150, 150, 400, -400], previews.Select(preview => preview.Node.LocalPosition.X));
        Assert.All(previews, preview => Assert.True(preview.Node.Isolated && preview.Node.OutlivesScenes && preview.Inited));
        Assert.Equal((512, 512), (previews[0].RenderTexture!.Width, previews[0].RenderTexture!.Height));

        float stillYaw = previews[0].CamYaw.AimYaw, liveYaw = previews[1].CamYaw.AimYaw;
        PlaySeconds(1);
        Assert.Equal(stillYaw, previews[0].CamYaw.AimYaw);
        // RotateSpeed is in degrees per second, so one second of play adds it once. ResetEulr then
        // brings back the starting yaw.
        Assert.Equal(liveYaw + previews[1].RotateSpeed, previews[1].CamYaw.AimYaw, 1);
        previews[1].ResetEulr();
        Assert.Equal(liveYaw, previews[1].CamYaw.AimYaw);

        // A destroyed preview must drop out of the static ShowHideAc, so the calls below reach the
        // other four without a fault.
        previews[4].Node.Destroy();
        Play();
        ComCarCreateRT.ShowHideAc!(false);
        Assert.All(previews[..4], preview => Assert.False(preview.Node.Active));
        ComCarCreateRT.ShowHideAc!(true);
        Assert.All(previews[..4], preview => Assert.True(preview.Node.Active));
        Assert.Empty(Faults);
    }

    [Fact]
    public void ATypesShadowRowSizesThePreviewsShadowAndOtherTypesKeepTheTemplates()
    {
        var fromRow = ComCarCreateRT.Create(PictureCars.Car(PictureCars.Shadowed, 1), 1, true);
        var plain = ComCarCreateRT.Create(PictureCars.Car(PictureCars.Plain, 2), 1, true);

        // These figures come from the type's row in the shadow table; the plain type has no row
        // and stays at scale one.
        Assert.Equal(new Vector3(.79f, 1, .6f), fromRow.ShadowTrans.LocalScale);
        Assert.Equal(new Vector3(-.11f, 0, 0), fromRow.ShadowTrans.LocalPosition);
        Assert.Equal(Vector3.One, plain.ShadowTrans.LocalScale);
    }

    void PlayUntil(Func<bool> pDone, int pMostFrames = 120)
    {
        for (int frame = 0; frame < pMostFrames && !pDone(); frame++) App.Step();
        // Asserted again after the loop, so running out of frames fails the test instead of
        // letting it go on with unfinished work.
        Assert.True(pDone());
    }

    static void Play(int pFrames = 1)
    {
        for (int i = 0; i < pFrames; i++) App.Step();
    }

    static void PlaySeconds(float pSeconds) => Play((int)Clock.FramesIn(pSeconds));
}
