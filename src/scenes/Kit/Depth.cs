namespace HoldTight.Scenes.Kit;

/// <summary>How the screens lie over one another, from the back.</summary>
internal enum Depth
{
    FloatingTexts,
    Menu,
    Hud,

    /// <summary>The screens at the end of a ride.</summary>
    Results,
    Shop,

    /// <summary>Offers, the calendar and the settings.</summary>
    Dialog,
    Wallet,
    Tutorial,
    TitleCard,
    Popup,
}
