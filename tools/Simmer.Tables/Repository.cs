namespace Simmer.Tables;

/// <summary>Finds the checkout that the tool was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Resources => Path.Combine(Root, "resources");

    /// <summary>The folder of the tool's own sources, such as its texts.</summary>
    public static string Sources => Path.Combine(Root, "tools", "Simmer.Tables");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Simmer.slnx"))) return folder.FullName;
        }

        throw new DirectoryNotFoundException("The table tool must run from inside a checkout.");
    }
}
