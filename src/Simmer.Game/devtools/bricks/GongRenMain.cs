namespace Simmer.Game;

/// <summary>The brick demo: workers rebuild a model, and each press of the pointer brings another worker.</summary>
public sealed class GongRenMain : Component
{
    public static GongRenMain ins = null!;

    /// <summary>The brick templates, by the names that the model's bricks carry.</summary>
    public required Dictionary<string, Template> cubes;

    /// <summary>The model to copy: its children are layers, and theirs are bricks.</summary>
    public required Entity curSelectObj;

    KMan kMan = null!;

    public void exportdata() => Map.setMap(new(curSelectObj.Name, [.. curSelectObj.Children.Select(ExportLayer)]));

    public Entity? getCube(string name) => cubes.GetValueOrDefault(name)?.Instantiate(Entity);

    protected override void OnCreated()
    {
        ins = this;
        exportdata();
        curSelectObj.SetActive(false);
        kMan = Entity.Add(new KMan { km = new KModel(), go = Entity });
        kMan.addGongRen();
    }

    protected override void OnUpdate()
    {
        if (Touch.Current?.Type == GestureType.TouchDown) kMan.addGongRen();
    }

    static onelayerdata ExportLayer(Entity layer, int index) =>
        new(index, layer.Name, [.. layer.Children.Select(Export)]);

    static tile Export(Entity brick)
    {
        var (at, turn) = (brick.LocalPosition, brick.LocalEuler);
        return new((int)at.X, (int)at.Y, (int)at.Z, (int)turn.X, (int)turn.Y, (int)turn.Z, brick.Name);
    }
}
