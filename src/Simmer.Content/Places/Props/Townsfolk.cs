namespace Simmer.Content;

/// <summary>Guests and passers-by, each dressed by chance. They look at -z.</summary>
public static class Townsfolk
{
    /// <summary>Someone sitting on the origin.</summary>
    public static void Seated(Spot spot) => spot.Solid.Bystander(Anyone(spot), Pastime.Sit);

    public static void Standing(Spot spot) => spot.Solid.Bystander(Anyone(spot), Pastime.Stand);

    public static void WithBalloon(Spot spot)
    {
        Standing(spot.Scaled(0.8f));
        spot.Solid.Capsule(new(0.22f, 0.3f, 0), new(0.36f, 1.3f, 0.1f), 0.012f, Paints.Chalk, 4)
            .Ellipsoid(new(0.37f, 1.5f, 0.1f), new(0.2f, 0.24f, 0.2f), Paints.Red, 10);
    }

    static int Anyone(Spot spot) => (int)spot.Between(0, 70);
}
