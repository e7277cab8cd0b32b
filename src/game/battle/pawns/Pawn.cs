namespace Tidemarch.Game.Battle.Pawns;

using Tidemarch.Game.Battle.Pawns.Health;

/// <summary>An actor that fights. Of its parts, those that its template lacks stay null.</summary>
public class Pawn : Actor
{
    public Animator? Anim { get; private set; }
    public ActorMovement MoveComp { get; set; } = null!;
    public BaseHealth Health { get; set; } = null!;
    public ActorSkillComponent SkillComp { get; set; } = null!;
    public Board? Board { get; set; }

    public virtual EPawnType PawnType => EPawnType.None;

    /// <summary>+1 faces right and -1 left; 0 for a pawn that has no facing.</summary>
    public virtual int Direction { get; set; }

    /// <summary>Whether the pawn can be hit yet.</summary>
    public virtual bool IsReady { get; set; }

    public virtual BigInteger GetProperty(EPlayerPropertyType type) => BigInteger.One;

    /// <summary>A fixed-point attribute as a plain number, for speeds and other factors.</summary>
    public float GetFactor(EPlayerPropertyType type) => (float)GetProperty(type) / GrowthProperty.One;

    /// <summary>Faces the side on which <paramref name="x"/> lies, and stays as it is when level with it.</summary>
    public void Face(float x)
    {
        var side = Math.Sign(x - Trans.Position.X);
        if (side != 0)
            Direction = side;
    }

    protected override void OnInit()
    {
        MoveComp ??= Object.Get<ActorMovement>()!;
        Anim ??= Object.Get<Animator>();
        Health ??= Object.Get<BaseHealth>()!;
        SkillComp ??= Object.Get<ActorSkillComponent>()!;
        Board ??= Object.Get<Board>();
    }
}
