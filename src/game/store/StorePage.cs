using BlueLine.Game.Menus;

namespace BlueLine.Game.Store;

/// <summary>One of the store's four tabs.</summary>
public abstract class StorePage : ScrollingPage;
