namespace Simmer.Game;

/// <summary>Lets a button go to another scene.</summary>
public sealed class LoadExamples : Component
{
    public void LoadExample(string name) => Scene.LoadInBackground(name);
}
