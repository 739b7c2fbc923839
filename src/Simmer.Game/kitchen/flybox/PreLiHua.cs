/*
 * Steps the piece by fixed amounts in each update, without scaling by time, so its flight follows
 * the frame rate; init must come before the first update.
 */
namespace Simmer.Game;

/// <summary>Moves one piece of confetti, which lasts as long as its emitter.</summary>
public sealed class PreLiHua : Component
{
    LiHuaData data = null!;
    Vector3 spd;
    Vector3 spdRo;
    float gspdy;

    public void init(LiHuaData data)
    {
        this.data = data;
        gspdy = data.gspdy;
        spd = new(data.spdx, data.spdy, 0);
        spdRo = new(0, 0, Rng.Range(5f, 10f));
        IDebug.Log("spd", spd);
    }

    protected override void OnUpdate()
    {
        Entity.LocalPosition += spd;
        Entity.LocalEuler += spdRo;
        data.spdx *= data.gspdx;
        // The pull itself grows: with data.gspdy 0.1, the first update takes 0.2 off spdy and the
        // second 0.3.
        gspdy += data.gspdy;
        spdRo *= data.gRo;
        spd = new(data.spdx, data.spdy, 0);
        if (data.spdy > data.maxspdy) data.spdy -= gspdy;
    }
}
