namespace VOXA.Platform.DevelopmentTools;

/// <summary>The place for a scene editor's menu commands. It does nothing at run time.</summary>
public static class MenuItems;
