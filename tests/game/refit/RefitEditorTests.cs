/*
 * Spawns the refit editor from its template and checks where two buttons sit: the buy button two
 * parents above the gold preview's node, the finish button as the first child of its holder, so
 * re-nesting or reordering nodes breaks it.
 */
namespace SecondGear.Game.Tests;

/// <summary>The editor's widgets where the workshop's tutorial looks for them.</summary>
public sealed class RefitEditorTests : WorldTest
{
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(GameRefitUiControl).Assembly, typeof(Palette).Assembly];

    [Fact]
    public void TheBuyButtonStandsBesideTheTotalAndTheFinishButtonFirstInItsPlace()
    {
        var editor = Templates.Spawn<GameRefitUiControl>(GameRefitUiControl.Path);

        var frame = editor.PreviewGold_Outlook.Node.Parent!.Parent!;
        Assert.Contains(frame.Children, child => child.Name == "ImageBtnBuy" && child.Get<JyxCommButtonView>()?.buttonName == GameRefitUiControl.BuyButton);
        Assert.Equal(GameRefitUiControl.FinishButton, editor.BtnOkUi.Children[0].Name);
    }
}
