using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>
/// A character that bullets and blasts can hurt: its health from the health table, its skin from the skin
/// generator, one damage path, and a death that raises the combat events of its kind.
/// </summary>
public partial class Killable : Behaviour, IKillable
{
    /// <summary>The tag of a worn skin's root; blasts look for it on the colliders they reach.</summary>
    public const string KillableRagdollTag = "KillableRagdoll";

    public HealthType _healthType;
    public float _healthBarHeight = 2.3f;
    public float _healthBarScale = 1f;
    public SkinContainer? _defaultSkinContainer;
    public SkinContainer? SkinContainer;
    protected Transform? _skinContainerParent;
    protected bool _isAlive, _isKilled;
    protected int _maxHealth = -1, _currentHealth;
    protected bool _isHealthBar;
    protected HealthBar? _healthBar;
    protected bool _invincible;
    protected bool _isStun;
    private bool _created;
    private EnemyDownEvent? _downEvent;
    private bool _downDispatching;

    public event Action<DamageCause, int>? Damaged;

    public GameObject gameObject => GameObject;
    public bool IsKilled => _isKilled;
    public bool IsAlive => _isAlive;
    public bool IsStun => _isStun;
    public HealthType HealthType => _healthType;
    public int CurrentHealth => _currentHealth;
    public int MaxHealth => _maxHealth;
    public float HealthBarHeight { get => _healthBarHeight; set => _healthBarHeight = value; }
    public SkinContainer? Skin => SkinContainer;
    public HealthBar? ShownHealthBar => _healthBar;

    /// <summary>The skin body's full collider bounds centre, raised by half its half-height.</summary>
    public Vector3 Center
    {
        get
        {
            var full = SkinContainer?.Body.FullCollider;
            if (full == null) return Transform.Position;
            var b = full.Bounds;
            return b.Center + Vector3.UnitY * (b.Extents.Y * 0.5f);
        }
    }

    protected override void Awake() => EnsureCreated();

    /// <summary>Runs the creation once (Awake, or the first activation of a character that never woke).</summary>
    public void EnsureCreated()
    {
        if (_created) return;
        _created = true;
        _downEvent = new EnemyDownEvent(GameObject, default, 0, default);
        OnCreate();
    }

    /// <summary>Whether creation makes the hidden skin at once (a ragdoll makes it only when it is needed).</summary>
    protected virtual bool SkinOnCreation => true;

    /// <summary>Skin, hidden; health from the table (or the stored boss and armoured health); the bar flag.</summary>
    protected virtual void OnCreate()
    {
        if (SkinOnCreation)
        {
            CreateSkin();
            SkinContainer?.Hide();
        }
        var table = HealthConfig.Shared;
        _maxHealth = table.GetHealthData(_healthType).GetHealth(table.GetHealthLevel(_healthType));
        _currentHealth = StoredHealth() ?? _maxHealth;
        _isHealthBar = _maxHealth > 1;
    }

    protected void CreateSkin()
    {
        if (_defaultSkinContainer != null)
        {
            _skinContainerParent = _defaultSkinContainer.Transform.Parent ?? Transform;
            Discard(_defaultSkinContainer);
            _defaultSkinContainer = null;
        }
        _skinContainerParent ??= Transform;
        if (SkinContainer != null) Discard(SkinContainer);
        SkinContainer = null;
        var template = KillableSkinGenerator.GetSkin(_healthType);
        if (template == null) return;
        var skin = GameObject.Instantiate(template, _skinContainerParent);
        SkinContainer = skin.GetComponent<SkinContainer>();
        if (SkinContainer == null) return;
        SkinContainer.GameObject.Tag = KillableRagdollTag;
        SkinContainer.Init(this);
        IgnoreOwnOverlaps(skin);
    }

    // The skin's bone triggers sit inside the character's own colliders every step; nothing reacts to those overlaps.
    private void IgnoreOwnOverlaps(GameObject skin)
    {
        var group = Rigidbody.NewCollisionGroup();
        var bodies = _skinBodies ??= new List<Rigidbody>();
        skin.GetComponentsInChildren(bodies, includeInactive: true);
        foreach (var body in bodies) body.TriggerGroup = group;
        bodies.Clear();
        if (GetComponent<Rigidbody>() is { } own) own.TriggerGroup = group;
    }

    // Kept per thread: a skin is made at every spawn, and test hosts run side by side.
    [ThreadStatic] private static List<Rigidbody>? _skinBodies;

    // Out of physics at once; the object itself goes at the end of the frame.
    private static void Discard(SkinContainer skin)
    {
        skin.GameObject.SetActive(false);
        GameObject.Destroy(skin.GameObject);
    }

    private int? StoredHealth()
    {
        if (_healthType == HealthType.Heroic && Var.LastBossHealth > 0) return Var.LastBossHealth;
        if (_healthType != HealthType.Armored || Var.HealthList is not { } list) return null;
        var path = Transform.GetFullPath();
        foreach (var record in list)
            if (record.Path == path) return record.Health;
        return null;
    }

    public virtual void Activate()
    {
        EnsureCreated();
        _isAlive = true;
        _isKilled = false;
        ShowHealthBar();
    }

    public virtual void Deactivate() { }

    public bool IsHeadCollider(Collider? target) => target != null && SkinContainer != null && SkinContainer.Body.IsHeadCollider(target);

    public bool IsSolidCollider(Collider target) => SkinContainer != null && SkinContainer.Body.IsSolidCollider(target);

    protected void RaiseDamaged(DamageCause cause, int damage) => Damaged?.Invoke(cause, damage);
}
