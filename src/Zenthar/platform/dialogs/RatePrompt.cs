namespace Zenthar.Platform;

/// <summary>
/// The store-rating request as an in-game dialog with rate, later and no. It opens only when its
/// conditions allow and no other dialog is open; "rate" opens the store page in the browser, and
/// the back key counts as "later".
/// </summary>
public sealed class RatePrompt(Scene scene, RatePromptConditions conditions, string storeLink) : IRatePrompt
{
    /// <summary>The prompt of this start of the game: counts the launch in the prompt's own store.</summary>
    public static RatePrompt ForLaunch(Scene scene)
    {
        var services = scene.services;
        var conditions = new RatePromptConditions(services.ratePromptStore, services.clock);
        conditions.RecordLaunch();
        return new RatePrompt(scene, conditions, services.settings.rateStoreLink);
    }

    public void Request(string title, string message, string rateLabel, string laterLabel, string noLabel)
    {
        if (ModalDialog.IsOpen(scene) || !conditions.MayShow()) return;
        ModalDialog.Show(scene, title, message,
            [new(rateLabel, Rate), new(laterLabel, conditions.Later), new(noLabel, conditions.Declined)], conditions.Later);
    }

    private void Rate()
    {
        conditions.Rated();
        Links.Open(scene, storeLink);
    }
}
