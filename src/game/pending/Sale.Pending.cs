// TEMPORARY: the least of the discount-sale badge that the hud flies to the tasks. Delete this file when the sale task is merged.
namespace SecondGear.Game;

public sealed class GameSaleBtnItem : Component
{
    public const string Path = "SaleBtnItem";

    /// <summary>The badge under a parent, or null while its template is not in the game.</summary>
    public static GameSaleBtnItem? Create(MessageItem pMessage, Node? pParent) =>
        Templates.TryDraft(Path)?.Spawn(pParent).Get<GameSaleBtnItem>();
}
