namespace Drevik.Journey.Tests.Competitions;

/// <summary>Other features' announcements may come before the one a journey waits for; each is closed by its own way on.</summary>
internal static class OtherPopups
{
    public static void Pass(GameDriver game, string target)
    {
        for (var tries = 0; tries < 20 && !game.CanTap(target); tries++)
        {
            var onward = game.Controls.FirstOrDefault(control => control.Object.Name != target
                && (control.Object.Name.EndsWith("-continue", StringComparison.Ordinal) || control.Object.Name is "close" or "claim"));
            if (onward is not null)
                game.Tap(onward);
            game.Wait(1f);
        }

        game.WaitUntil(() => game.CanTap(target));
    }
}
