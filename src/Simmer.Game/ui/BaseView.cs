namespace Simmer.Game;

/// <summary>The base for a view that is neither on the panel stack nor a window; its hooks begin empty.</summary>
public class BaseView : Component;
