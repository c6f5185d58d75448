namespace Sprillholm;

/// <summary>The book of critters.</summary>
public sealed class BestiaryPopup : ModalWithClosePopup;
