/*
 * Checks the vector pictures in the output folder by loading them as sprites through the app that
 * the shared Run fixture starts. One test walks the files found on disk, the other a list of paths
 * and sizes the game expects.
 */
namespace SecondGear.Game.Tests;

public sealed class PictureArtTests : IClassFixture<SoundArtTests.Run>
{
    static readonly string Folder = Path.Join(AppContext.BaseDirectory, "content", "pictures");

    static readonly string[] Currencies =
        ["icon_dollar", "ico_fame", "ico_parts", "ico_starcar_card", "ico_arrange_card", "ico_collect_card", "ico_drive_oil", "ico_box_daily"];

    static readonly (string Suffix, float Size)[] CurrencySizes = [("", 48), ("_s", 40), ("_L", 96), ("_XL", 160)];

    [Fact]
    public void EveryPictureLoadsAndShowsSomething()
    {
        var paths = Directory.GetFiles(Folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
            .ToList();

        var blank = paths.Where(path => Resources.Find<Sprite>(path) is not { } sprite || !sprite.Texture.Pixels.Any(pixel => pixel.A > 0));

        Assert.True(paths.Count > 100, $"only {paths.Count} pictures");
        Assert.Equal([], blank);
    }

    [Fact]
    public void ThePicturesTheGameAsksForAreThereAtTheirSize()
    {
        List<(string Path, Vector2 Size)> asked = [("role/role_1000100", new(420, 560)), ("role/playeravatar_003", new(160)), ("Icons/ico_red_point", new(28))];
        // Eight names in four sizes make 32 pictures.
        asked.AddRange(from name in Currencies from variant in CurrencySizes select ($"Icons/{name}{variant.Suffix}", new Vector2(variant.Size)));
        foreach (var type in Enum.GetValues<OpeType>().Where(type => type != OpeType.None))
        {
            var operation = new OpeData(type);
            asked.Add((operation.GetIcon(true), new(96)));
            asked.Add((operation.GetIcon(false), new(48)));
        }

        // A missing sprite has a null size, which differs from the expected one, so it is reported
        // along with those of the wrong size.
        var wrong = asked.Where(picture => Resources.Find<Sprite>(picture.Path)?.NativeSize != picture.Size).Select(picture => picture.Path);

        Assert.Equal([], wrong);
    }
}
