/*
 * Checks the desktop side of the platform calls: opening help pages, saving a screenshot and
 * picking from an album. GamePages.OpenAddress is replaced by a list, so a page that would open is
 * recorded as an address instead. A page name is first turned into a path in the data or the
 * content folder, and that path is then opened.
 */
namespace SecondGear.Game.Tests;

public sealed class PlatformTests : ShellTest
{
    readonly List<string> m_opened = [];

    public PlatformTests()
    {
        GamePages.OpenAddress = m_opened.Add;
        // The opener is static and would outlive this test, so it is cleared when the app stops,
        // and the handler then removes itself.
        App.Stopped += ForgetOpener;
    }

    static void ForgetOpener()
    {
        GamePages.OpenAddress = null;
        App.Stopped -= ForgetOpener;
    }

    [Theory]
    [InlineData("../store.json")]
    [InlineData("pages/help.html")]
    [InlineData("..\\help.html")]
    [InlineData(".lock")]
    [InlineData("")]
    public void APageNameThatReachesOutOfItsFolderIsRefusedAndOpensNothing(string pName)
    {
        Assert.Equal("", GamePolicyPopup.GetPersisFilePath(pName));
        Assert.Equal("", GamePolicyPopup.GetStreamFilePath(pName));

        GamePolicyPopup.ProcessOpenHtml(GamePolicyPopup.GetPersisFilePath(pName));
        // Hands over a joined path without the name lookup, so the opening step must refuse it by
        // itself.
        GamePolicyPopup.ProcessOpenHtml(App.Options.ContentFolder + "/" + pName);

        Assert.Empty(m_opened);
    }

    [Fact]
    public void APageOfEitherFolderOpensAsAFileAddressWithItsBlanksEscaped()
    {
        DataFolder.WriteBytes("help page.html", "<p>Help</p>"u8);
        Directory.CreateDirectory(App.Options.ContentFolder);
        File.WriteAllText(Path.Join(App.Options.ContentFolder, "guide.html"), "<p>Guide</p>");

        GamePolicyPopup.ProcessOpenHtml(GamePolicyPopup.GetPersisFilePath("help page.html"));
        GamePolicyPopup.ProcessOpenHtml(GamePolicyPopup.GetStreamFilePath("guide.html"));
        GamePolicyPopup.ProcessOpenHtml(GamePolicyPopup.GetPersisFilePath("missing.html"));
        GamePolicyPopup.ProcessOpenHtml("/etc/hostname");

        // The missing page and the path outside both folders add nothing, and the blank becomes
        // %20.
        Assert.Equal([$"file://{DataFolder.Location}/help%20page.html", $"file://{App.Options.ContentFolder.TrimEnd('/')}/guide.html"], m_opened);
    }

    [Fact]
    public void OnTheDesktopAScreenshotIsSavedAndAnAlbumPickComesBackEmptyWithoutAsking()
    {
        var plugins = JyxPluginManager.Instance!;
        string? saved = null;
        var picks = new List<Texture?>();

        plugins.Run(plugins.saveScreenshotToSDCard(path => saved = path));
        plugins.Run(plugins.ProcessPickImageByAlbum(picks.Add));
        Play(3);

        Assert.Equal($"{DataFolder.Location}/{JyxPluginManager.ScreenshotName}", saved);
        // Decoding the bytes shows that a real picture was written, not just a file.
        Assert.NotNull(Texture.FromPng(DataFolder.ReadBytes(JyxPluginManager.ScreenshotName)));
        // The callback comes exactly once, with null, so a caller waiting for it can go on.
        Assert.Equal([null], picks);
        Assert.False(Dialogs.hasPopup);
    }
}
