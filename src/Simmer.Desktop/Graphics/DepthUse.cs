namespace Simmer.Desktop;

/// <summary>What a pass does with the depth buffer.</summary>
enum DepthUse
{
    None,
    Test,
    TestAndWrite,
    Overwrite,
}
