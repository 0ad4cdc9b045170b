namespace MagicCube.Game;

/// <summary>The daily bonus: a point towards the maker's higher orders, a minute into a day's first start.</summary>
public sealed class NetworkTime : Component
{
    private const float DelaySeconds = 60;

    private static readonly DateTime DayZero = new(2000, 1, 1);

    /// <summary>The number of today, by this machine's clock.</summary>
    public static int GetNetworkTime() => (App.Clock.Calendar.GetLocalNow().DateTime - DayZero).Days;

    protected override void OnStart() => After(Wait.Seconds(DelaySeconds), () => SetNetworkTimeAsync().Forget());

    /// <summary>Gives the bonus if it is due. The day is noted only once the backend has counted the start.</summary>
    private static async Task SetNetworkTimeAsync()
    {
        var networkTime = GetNetworkTime();
        if (App.Preferences.GetInt(Keys.BonusDay) >= networkTime)
            return;

        Log.Info($"{networkTime}");
        RunOnlyOnceMethod();
        try
        {
            await App.Online.Backend.CountStartAsync();
            App.Preferences.SetInt(Keys.BonusDay, networkTime);
        }
        catch (ServiceException failure)
        {
            Log.Error("Error getting network time: " + failure.Message);
        }
    }

    private static void RunOnlyOnceMethod()
    {
        Log.Info("Increase the order of Zolvak's Cube");
        App.Preferences.SetInt(Keys.OrderPoints, App.Preferences.GetInt(Keys.OrderPoints) + 1);
        App.Preferences.SetInt(Keys.OwnDownloadsToday, 0);
    }
}
