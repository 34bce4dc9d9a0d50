// TEMPORARY: the toast's call as the services use it. Delete this file when the real toast is merged.
namespace SecondGear.Game;

public static class JyxTipMessage
{
    public static void Show(string pText, string pIconKey = "", float pStartHeight = 0) { }
}
