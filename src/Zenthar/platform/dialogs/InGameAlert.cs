namespace Zenthar.Platform;

/// <summary>The alert dialog drawn in the game's own scene; the back key counts as the negative button.</summary>
public sealed class InGameAlert(Scene scene) : IAlertDialog
{
    public void Show(string title, string message, string positiveLabel, Action onPositive, string negativeLabel, Action onNegative) =>
        ModalDialog.Show(scene, title, message, [new(positiveLabel, onPositive), new(negativeLabel, onNegative)], onNegative);
}
