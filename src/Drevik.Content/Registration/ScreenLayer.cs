namespace Drevik.Content.Registration;

/// <summary>The layers of the screen frame, bottom first.</summary>
internal enum ScreenLayer
{
    /// <summary>Pinned to things in the world: tooltips, health bars, markers.</summary>
    World,

    /// <summary>The content of a navigation tab, and the displays of a raid.</summary>
    Tabs,

    /// <summary>The navigation bars and the currency strips.</summary>
    Bars,

    /// <summary>Screens that fill the picture and cover the bars: results, leaderboards, the season pass.</summary>
    Pages,

    /// <summary>Dialogs, which dim what lies below and stack in the order they open.</summary>
    Popups,

    Tutorial,

    /// <summary>Flying rewards and toasts, which never catch input.</summary>
    Effects,

    Loading,
}
