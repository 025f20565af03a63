namespace Drovask.Content;

/// <summary>Gives a map its worm and the areas in which it hunts.</summary>
public static class WormLair
{
    private const float Mass = 1000;

    /// <summary>Seconds from the first crack in the ground to the eruption, and from there until it has sunk again.</summary>
    private const float Warning = 1,
        Attack = 4;

    /// <summary>How much of the body stays in the ground when it is fully out, so that its foot never shows.</summary>
    private const float Rooted = 2;

    /// <param name="earth">The colour of what it throws up.</param>
    public static void Add(SceneObject map, Color earth, params Bounds[] areas)
    {
        SceneObject grounds = map.AddChild("Worm areas");
        AreaTrigger[] triggers = [.. areas.Select(area => AddArea(grounds, area))];
        grounds.Add(new GameArea { SelectedArea = GameArea.Area.Worm, AreaTriggers = triggers });
        AddWorm(map.AddChild("Worm"), earth).AreaTriggers.AddRange(triggers);
    }

    private static AreaTrigger AddArea(SceneObject grounds, Bounds area)
    {
        SceneObject volume = grounds.AddChild("Area", area.Center);
        volume.Layer = Layers.EnvironmentalEffects;
        volume.Add(new BoxCollider { IsTrigger = true, Size = area.Size });
        return volume.Add(new AreaTrigger());
    }

    private static Worm AddWorm(SceneObject root, Color earth)
    {
        Threats.WormRules rules = Threats.Current.Worm;

        // Like litter, it touches the land and no vehicle.
        root.Layer = Layers.Litter;
        SceneObject graphics = root.AddChild("Graphics");
        WormBody.Build(graphics);

        SceneObject jaws = root.AddChild("Jaws");
        jaws.Layer = Layers.IgnoreRays;
        jaws.Add(
            new CylinderCollider
            {
                IsTrigger = true,
                Radius = rules.BiteRadius,
                Height = WormBody.Height,
            }
        );

        return root.Add(
            new Worm
            {
                Rigidbody = root.Add(
                    new Rigidbody
                    {
                        Mass = Mass,
                        Locks = BodyLocks.RotationX | BodyLocks.RotationY | BodyLocks.RotationZ,
                    }
                ),
                Collider = root.Add(
                    new CapsuleCollider
                    {
                        Radius = 1.5f,
                        Height = 3.2f,
                        Center = Vector3.Up * 1.6f,
                        Friction = 0,
                    }
                ),
                Agent = root.AddChild("Agent").Add(new NavAgent { Speed = rules.Speed }),
                TrailClip = root.Add(
                    new AudioSource(SoundLibrary.WormTrail)
                    {
                        Loop = true,
                        SpatialBlend = 1,
                        MinDistance = 10,
                        MaxDistance = 140,
                    }
                ),
                AttackClip = root.Add(new AudioSource(SoundLibrary.WormAttack)),
                DeadlyTrigger = jaws.Add(new DeadlyTrigger()),
                Graphics = graphics,
                TrailParticles = root.AddChild("Trail").AddLoop(WormEffects.Trail(earth)),
                AreaParticles = root.AddChild("Eruption")
                    .AddEffect(Warning + Attack, WormEffects.Attack(earth, rules.BiteRadius, Warning, Attack)),
                AttackTime = Warning,
                EndAttackTime = Attack,
                Force = Mass * rules.Acceleration,
                RendererLowerPosition = -WormBody.Height,
                RendererHigherPosition = -Rooted,
            }
        );
    }
}
