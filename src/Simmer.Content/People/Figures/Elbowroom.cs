namespace Simmer.Content;

/// <summary>
/// Workers take no notice of each other on the walk grid. This draws a worker's body a little to the side of its true
/// place, so that they brush past one another and stand shoulder to shoulder. It also springs a newcomer up.
/// </summary>
sealed class Elbowroom : Component
{
    const float Room = 0.8f;

    /// <summary>Any further, and a body would sink into the station beside its path.</summary>
    const float FurthestStep = 0.36f;

    /// <summary>How fast a body gives way and comes back, in parts a second.</summary>
    const float Haste = 14;

    Man? man;
    Vector3 aside;
    double bornAt, drawnAt;

    Vector3 Seen => Entity.LocalPosition + aside;

    /// <summary>Hands must stay on the work, and an applicant under the bubble.</summary>
    static bool StandsFirm(Man man) =>
        man.state is ManState.born or (>= ManState.action_qie and <= ManState.action_shang);

    protected override void OnCreated() => bornAt = drawnAt = Time.Seconds;

    protected override void OnBeforeDraw()
    {
        man ??= Entity.Get<Man>();
        if (man is null) return;
        var ease = 1 - MathF.Exp(-Haste * (float)(Time.Seconds - drawnAt));
        drawnAt = Time.Seconds;
        aside = Vector3.Lerp(aside, StandsFirm(man) ? default : WayOut(), ease);
        man.body.LocalPosition = Vector3.Transform(aside, Quaternion.Conjugate(Entity.LocalRotation));
        man.body.LocalScale = Springing.ScaleAt(Time.Seconds - bornAt);
    }

    Vector3 WayOut()
    {
        // Each leans its own way, which parts even two who share a spot or meet head on.
        var (sin, cos) = MathF.SinCos(Entity.SiblingIndex * 2.4f);
        var here = Seen + new Vector3(sin, 0, cos) * 0.08f;
        var (push, crowd) = (Vector3.Zero, Entity.Parent!.Children);
        for (var i = 0; i < crowd.Count; i++)
        {
            if (crowd[i] == Entity || Vector3.DistanceSquared(crowd[i].LocalPosition, here) > 2) continue;
            var away = here - (crowd[i].Get<Elbowroom>()?.Seen ?? crowd[i].LocalPosition);
            var distance = away.Length();
            if (distance is > 0 and < Room) push += away / distance * (Room - distance) * 1.5f;
        }

        return push * (FurthestStep / MathF.Max(push.Length(), FurthestStep));
    }
}
