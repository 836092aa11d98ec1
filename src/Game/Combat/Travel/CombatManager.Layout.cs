namespace OrvGames.OrvDeck.Scripts.Managers;

// The places and objects of the scene that the controller works with. TravelScene fills them in.
public sealed partial class CombatManager
{
    /// <summary>Enemy slots, nearest first. They lie off screen: a wave slides in from there.</summary>
    public List<Node> EnemyPosList { get; } = [];
    public List<Node> AllyPosList { get; } = [];
    public List<Node> npcPosList { get; } = [];

    /// <summary>Seats on the carriage; the heroes walk beside it, so nothing seats them.</summary>
    public List<Node> carrierPosList { get; } = [];
    public Node carrigePos { get; set; } = null!;

    /// <summary>The companions on foot, shown while the party stands.</summary>
    public Node npcObject { get; set; } = null!;
    public Node ItemSpawn { get; set; } = null!;
    public Node EffectSpawn { get; set; } = null!;
    public VanishingSmoke Smoke { get; set; } = null!;
    public List<Node> campFire { get; } = [];

    /// <summary>The trigger ahead of the party that stops it at a wave.</summary>
    public ColliderCheck colliderCheck { get; set; } = null!;

    public NpcCage NpcCage { get; set; } = null!;
    public NpcCage GetNpcCage => NpcCage;
    public Node npcCageTransFront { get; set; } = null!;
    public Node npcCageTransBack { get; set; } = null!;

    public Node bgParents { get; set; } = null!;

    /// <summary>One backdrop for each chapter.</summary>
    public List<Node> backgroundList { get; } = [];
    public SpriteRenderer dimBG { get; set; } = null!;

    public Node trainRoom { get; set; } = null!;
    public Node trainSpawnPoint { get; set; } = null!;
    public Animator trainingDummy { get; set; } = null!;
    public IntroControl introControl { get; set; } = null!;
    public IntroControl IntroControl => introControl;

    /// <summary>Camera stations along the road: 0 at the cage, 1 while travelling, 3 at a wave.</summary>
    public List<Node> backgroundPosList { get; } = [];
    public Node restPos { get; set; } = null!;
    public Node battleTransform { get; set; } = null!;
    public Node battleEnemmyTransform { get; set; } = null!;
    public Node battlePlayerTransform { get; set; } = null!;
    public Node pachinkoTransform { get; set; } = null!;
    public Node lobbyTransform { get; set; } = null!;
    public Node lobbyBTransform { get; set; } = null!;
    public Node introTransform { get; set; } = null!;
    public Node introBTransform { get; set; } = null!;
    public Node trainingCamTransform { get; set; } = null!;
}
