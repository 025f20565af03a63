namespace Drovask.Content;

/// <summary>Builds one gear from its entry and its design, and offers the design the means to equip it.</summary>
public sealed class GearRig
{
    private GearRig(SceneObject root, GearEntry entry)
    {
        (Root, Entry) = (root, entry);
        root.Layer = Layers.EnemyCarSensor;
        Body = root.AddChild("Body");
    }

    public SceneObject Root { get; }
    public GearEntry Entry { get; }

    /// <summary>Carries the model and the effects, so that they can swivel and recoil together.</summary>
    public SceneObject Body { get; }

    public GearScript Script => Root.Require<GearScript>();

    public static GearRig Build(SceneObject root, GearEntry entry)
    {
        var rig = new GearRig(root, entry);
        rig.AddRules();
        GearDesign design = GearDesigns.ByKey[entry.Key];
        foreach ((int index, GearDesign.Piece piece) in design.Pieces.Index())
            rig.AddPiece(piece, Model.Cached($"Gears/{entry.Key} {index}", piece.Model));
        design.Equip(rig);
        return rig;
    }

    /// <summary>A hidden effect that plays from its start each time that it is shown.</summary>
    public SceneObject Effect(Vector3 at, float seconds, params ParticleStyle[] layers)
    {
        SceneObject effect = Hidden(at);
        effect.AddEffect(seconds, layers);
        return effect;
    }

    /// <summary>A hidden effect that plays for as long as it is shown.</summary>
    public SceneObject Loop(Vector3 at, params ParticleStyle[] layers)
    {
        SceneObject effect = Hidden(at);
        effect.AddLoop(layers);
        return effect;
    }

    /// <summary>An effect that always plays: a pilot light, a leak.</summary>
    public void Idle(Vector3 at, params ParticleStyle[] layers) => Loop(at, layers).SetActive(true);

    public SceneObject Beam(SceneObject holder, Color color, float width, float alpha)
    {
        Material material = EffectLooks.Beam(color).Copy();
        material.Color = Color.White.WithAlpha(alpha);
        holder.Add(new LineRenderer { Material = material, Width = width });
        return holder;
    }

    public SceneObject Hidden(Vector3 at = default)
    {
        SceneObject holder = Body.AddChild("Effect", at);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The rattle of a machine gun, which the controller unmutes while it fires.</summary>
    public AudioSource Rattle(AudioClip clip, float volume) =>
        Root.Add(
            new AudioSource(clip)
            {
                Loop = true,
                PlayOnEnable = true,
                Mute = true,
                Volume = volume,
            }
        );

    /// <summary>The volume in which the gear bites an enemy, and the sound of the bite.</summary>
    public void Bite(Vector3 centre, Vector3 size, SfxManager.Type sound, float pitch)
    {
        Root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = centre,
                Size = size,
            }
        );
        Root.Add(
            new SoundOnTouch(Root.Add(new AudioSource(SoundLibrary.Of(sound)[0]) { Pitch = pitch, Volume = 0.5f }))
        );
    }

    /// <summary>Makes the gun follow its target smoothly, and kick back by so many metres as it fires.</summary>
    public void Swivel(float kick) => Body.Add(new TurretMotion(Script, kick));

    private void AddPiece(GearDesign.Piece piece, Mesh mesh)
    {
        SceneObject part = Body.AddChild("Piece", piece.At);
        part.Add(new MeshRenderer(mesh));
        if (piece.On is { } socket)
            part.Add(new SocketClamp(socket));
        if (piece.Spin != Vector3.Zero)
            part.Add(new GearSpin(piece.Spin, piece.SpinsToFire ? Script : null));
    }

    private void AddRules()
    {
        if (Entry.Controller is { } tuning)
            Root.Add(ControllerOf(tuning));
        if (Entry.Armour is { } armour)
            Root.Add(new HeavyMetal { speedFactor = armour.SpeedFactor, protectionFactor = armour.ProtectionFactor });
        if (Entry.EnemyBoost is { } boost)
            Root.Add(
                new NytroLauncher
                {
                    nitroTime = boost.Seconds,
                    speedFactor = boost.SpeedFactor,
                    torqueMultiplier = boost.TorqueMultiplier,
                }
            );

        // A passive gear mounts the object that it is on, so beside a controller it gets one of its own.
        if (Entry.Stats is { } stats)
            (Entry.Controller is null ? Root : Root.AddChild("Stats")).Add(ModifierOf(stats));
    }

    private static CarStatsModifierGear ModifierOf(GearEntry.StatsTuning stats) =>
        new()
        {
            CarSocket = CarScript.Sockets.TopSocket,
            MaxSpeedMultiplier = stats.Speed,
            AccelMultiplier = stats.Acceleration,
            AdditiveResistance = stats.Resistance,
            AdditiveImpactDamage = stats.ImpactDamage,
        };

    private static GearScript ControllerOf(GearEntry.ControllerTuning tuning) =>
        new()
        {
            category = tuning.Category,
            subCategory = tuning.Kind,
            gearSocketPos = tuning.Socket,
            gearRate = tuning.Rate,
            damage = tuning.Damage,
            distance = tuning.Distance,
            cooldown = tuning.Cooldown,
            fireRadius = tuning.FireRadius,
            fireBullets = tuning.FireBullets,
            penetrate = tuning.Penetrate,
            bigCalProjectile = tuning.Penetrate,
            persistence = tuning.Persistence,
            projectileSpeed = tuning.ProjectileSpeed,
            stunTime = tuning.StunTime,
            laserFade = tuning.BeamFade,
        };
}
