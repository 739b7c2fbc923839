/*
 * Runs a two-state loop driven by arrivals. init sends the worker to the pile, OnUpdate notices
 * the arrival, and manReached flips the state, so that Fetch takes a brick from Map and walks to
 * its site, or Lay puts it down and walks back. Workers share Map's position in the layer, so a
 * brick goes to just one of them. When the bricks run out no new walk starts, and the worker's
 * loop ends.
 */
namespace Simmer.Game;

/// <summary>A worker of the brick demo, who carries one brick at a time from the pile to its place.</summary>
public sealed class GongRen : Component
{
    /// <summary>The copy stands this many cells along both axes from the origin.</summary>
    public const int SiteOffset = 18;

    const int Fetching = 0;
    const int Carrying = 1;
    const float LaySeconds = 0.5f;

    public static readonly Cell Pile = new(5, 5);

    public required Entity body;

    PathAgent ai = null!;
    Animator ani = null!;
    Entity tr_pan = null!;
    int state;
    bool isMoving;
    FoodInHand inhand;
    Entity? hand_zhuan;
    tile? hand_tile;

    public void init()
    {
        ai = Entity.Require<PathAgent>();
        ai.MaxSpeed = 10;
        ani = body.Require<Animator>();
        tr_pan = Entity.Child("body/Dummy001/Bone001/Bone002/Bone003/Dummy002/Bone008/pan");
        resetTargetPos(Pile.I, Pile.J);
    }

    public void resetTargetPos(int i, int j)
    {
        isMoving = true;
        ani.CrossFade(inhand == FoodInHand.pan ? "run_duan" : "run", 0.2f);
        ai.WalkTo(new(i, j));
    }

    public void manReached()
    {
        IDebug.Log("manReached", state);
        isMoving = false;
        changeState(state == Fetching ? Carrying : Fetching);
    }

    public void changeState(int next)
    {
        state = next;
        IDebug.Log("changeState", state);
        if (state == Carrying) Fetch();
        else Lay();
    }

    protected override void OnUpdate()
    {
        if (isMoving && ai.HasArrived) manReached();
    }

    void Fetch()
    {
        while ((hand_tile = Map.getNextZhuan()) is not null)
        {
            // Moves on before the template is checked, or a brick without one would come up again
            // without end.
            Map.delZhuan();
            if ((hand_zhuan = GongRenMain.ins.getCube(hand_tile.name)) is null)
            {
                Log.Warning($"The brick \"{hand_tile.name}\" has no template and is left out.");
                continue;
            }

            hand_zhuan.PlaceUnder(tr_pan);
            // Set before the walk starts, since resetTargetPos picks the carrying animation by it.
            inhand = FoodInHand.pan;
            IDebug.Log("把砖头运到", hand_tile.x, hand_tile.z);
            resetTargetPos(hand_tile.x + SiteOffset, hand_tile.z + SiteOffset);
            return;
        }

        ani.CrossFade("stand", 0.2f);
    }

    void Lay()
    {
        if (hand_zhuan is { } brick && hand_tile is { } place)
        {
            brick.SetParent(GongRenMain.ins.Entity, keepWorldPlacement: true);
            // Positions run opposite to the cells: a brick at x 2, z 3 is carried to cell (20, 21)
            // and laid at x -20, z -21.
            var site = new Vector3(-place.x - SiteOffset, place.y, -place.z - SiteOffset);
            brick.TweenPosition(site, LaySeconds).Eased(Ease.OutBack);
            brick.TweenTurn(new(place.rx, place.ry, place.rz), LaySeconds);
        }

        (hand_zhuan, hand_tile, inhand) = (null, null, FoodInHand.empty);
        resetTargetPos(Pile.I, Pile.J);
    }
}
