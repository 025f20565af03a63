/*
 * Builds the whole slot machine as a tree of scene objects, all within the constructor. The
 * camera, the view and the explosion hang on the stage; cabinet, skull, jaw, reels, flames and
 * gift hang on Machine. Part adds a named mesh and Letter a line of text, and AddReel joins the
 * two for each reel. Most shapes are placed in centimetres, inside a child made by InCentimetres
 * that scales them down to the machine's own units. The properties hand out the parts that others
 * move, while SlotMachineMotion receives the bulbs, the lever and the present directly.
 */
using static Drovask.Game.ItemManager;

namespace Drovask.Content;

/// <summary>The slot machine put together in a 3D view, with handles on the parts that the game moves.</summary>
public sealed class SlotMachineRig
{
    /// <summary>
    /// Works together with MachineScale: a centimetre of the model comes to 0.01 * 1010 = 10.1
    /// units on the stage.
    /// </summary>
    private const float Centimetre = 0.01f;
    private const float MachineScale = 1010;

    private static readonly Color[] Confetti = [Effects.Yellow, Color.Hex(0xE8262E), Effects.Electric, Color.White];

    /// <summary>Seen from much nearer than a flamethrower is, so it has more and smaller tongues.</summary>
    private static readonly ParticleStyle[] Jet =
    [
        Effects.Fire with
        {
            PerSecond = 170,
            AimsForward = true,
            Life = (0.4f, 0.75f),
            Spread = (0, 11),
            Speed = (16, 26),
            Gravity = -18,
            Size = (1, 2.2f),
            SizeOverLife = Effects.Billow,
            Color = new Gradient(
                (0, Effects.WhiteHot),
                (0.2f, Effects.Yellow),
                (0.48f, Effects.Amber),
                (0.85f, Effects.Crimson)
            ),
        },
        Effects.Sparks with
        {
            PerSecond = 30,
            AimsForward = true,
            Spread = (4, 24),
            Speed = (24, 44),
            Gravity = 0,
            Size = 0.25f,
            Stretch = 0.04f,
        },
        Effects.Glow with
        {
            Burst = 0,
            PerSecond = 3,
            AimsForward = true,
            Lift = 0,
            Radius = 4,
            Size = 14,
        },
    ];

    /// <summary>
    /// Filled by Letter while the constructor runs: the marquee first, then the category faces,
    /// then the rarity faces.
    /// </summary>
    private readonly List<Renderer> texts = [];

    public SlotMachineRig(SceneObject stage)
    {
        // The camera stands 720 units from the stage's origin, and its near plane is at 100, so a
        // part that comes more than 620 units towards it is cut off.
        SceneObject eye = stage.AddChild("Camera", new Vector3(0, 0, -720));
        Camera camera = eye.Add(
            new Camera
            {
                FieldOfView = 46,
                NearClip = 100,
                FarClip = 1600,
                Enabled = false,
            }
        );
        stage.Add(
            new ModelView
            {
                Camera = camera,
                SunDirection = new Vector3(0.5f, -0.62f, 0.6f).Normalized,
                SunColor = new Color(1.35f, 1.22f, 1),
            }
        );

        // An object's scale acts on its children and not on its own position, so the offset is
        // multiplied here: -0.182 becomes about -184 units on the stage.
        Machine = stage.AddChild("Machine", new Vector3(GiftScreen.mouthClosed.X, -0.182f, 0) * MachineScale);
        Machine.LocalScale = new Vector3(MachineScale);
        SceneObject body = InCentimetres(Machine, GiftScreen.mouthClosed with { Y = 0 });
        Part(body, "Cabinet", CabinetModel.Cabinet);
        Part(body, "Skull", SkullModel.Skull);
        Letter(body, "Slots/Marquee", CabinetModel.Marquee, Quaternion.Identity, size: 4.8f, width: 29);

        Mouth = Machine.AddChild("Mouth");
        // The jaw's space is lowered by the height of mouthClosed. When Mouth stands at
        // mouthClosed the two heights cancel, and the jaw shares the space of the cabinet and the
        // skull, so all three can be modelled round one origin.
        Part(InCentimetres(Mouth, Vector3.Down * GiftScreen.mouthClosed.Y), "Jaw", SkullModel.Jaw);
        CategoryReel = AddReel(body, "Category", SkullModel.EyeCentre, CategoryFaces());
        // The same eye mirrored in X, which puts this reel in the other socket.
        RarityReel = AddReel(body, "Rarity", SkullModel.EyeCentre * new Vector3(-1, 1, 1), RarityFaces());
        Flames = AddFlames(body);
        // Hangs on Machine and not on the body, so the present inside it is measured in the
        // machine's units, without the centimetre scale.
        Gift = Machine.AddChild("Gift");
        Explosion = AddExplosion(stage);

        // Comes last, because its initialiser needs the machine, the body and the gift. The place
        // of an entry in Bulbs is its phase.
        Motion = stage.Add(
            new SlotMachineMotion
            {
                Machine = Machine,
                Bulbs = [.. Enumerable.Range(0, CabinetModel.BulbPhases).Select(phase => AddBulbs(body, phase))],
                Lever = Part(body, "Lever", CabinetModel.Lever, CabinetModel.LeverPivot),
                Wrapping = Part(Gift, "Present", CabinetModel.Present),
            }
        );
    }

    public SceneObject Machine { get; }
    public SceneObject Mouth { get; }
    public SceneObject CategoryReel { get; }
    public SceneObject RarityReel { get; }
    public SceneObject Flames { get; }
    public SceneObject Gift { get; }
    public SceneObject Explosion { get; }
    public SlotMachineMotion Motion { get; }
    /// <summary>
    /// Copies the list at each read, so a caller that keeps the array does not see letters added
    /// later.
    /// </summary>
    public Renderer[] Texts => [.. texts];

    /// <summary>
    /// The places in CategoryAngles are fixed here: 0 is the car and 1 is the gear.
    /// </summary>
    private static ReelFace[] CategoryFaces()
    {
        ReelFace car = new(GiftScreen.CategoryAngles[0], "Garage/Car", Color.Hex(0xFFC21A), CabinetModel.CarSymbol);
        ReelFace gear = new(GiftScreen.CategoryAngles[1], "Garage/Gear", Color.Hex(0xFF8A1F), CabinetModel.GearSymbol);
        // Two categories fill four faces: each is repeated half a turn further on, so a reel that
        // stops at an angle or at that angle plus 180 shows the same category.
        return [car, gear, car with { Angle = car.Angle + 180 }, gear with { Angle = gear.Angle + 180 }];
    }

    /// <summary>
    /// The number of each rarity picks its angle and its colour, so both tables need an entry at
    /// that place, and the rarity numbered 0 gets one star. The name in capitals is the term that
    /// is looked up for the text, so renaming a Rarity member changes the term too.
    /// </summary>
    private static ReelFace[] RarityFaces() =>
        [
            .. Enum.GetValues<Rarity>()
                .Select(rarity => new ReelFace(
                    GiftScreen.RarityAngles[(int)rarity],
                    rarity.ToString().ToUpperInvariant(),
                    Hues.Rarities[(int)rarity],
                    () => CabinetModel.Stars((int)rarity + 1)
                )),
        ];

    /// <summary>
    /// The origin is in the parent's units; only what is put inside the returned object is in
    /// centimetres.
    /// </summary>
    private static SceneObject InCentimetres(SceneObject parent, Vector3 origin)
    {
        SceneObject space = parent.AddChild("Centimetres", origin);
        space.LocalScale = new Vector3(Centimetre);
        return space;
    }

    /// <summary>
    /// The name also forms the key under which the model is cached, so every different shape needs
    /// a name of its own. That is why the bulbs carry their phase and the reels their kind.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Func<Model> make, Vector3 position = default) =>
        parent.AddChild(name, position).Add(new MeshRenderer(Model.Cached($"Slot machine {name}", make))).Owner;

    /// <summary>
    /// The halos are children of the phase's mesh, so whatever moves or hides that object takes its
    /// glow along.
    /// </summary>
    private static SceneObject AddBulbs(SceneObject body, int phase)
    {
        SceneObject bulbs = Part(body, $"Bulbs {phase}", () => CabinetModel.Bulbs(phase));
        foreach (Vector3 place in CabinetModel.LitBulbs(phase))
            bulbs.AddChild("Glow", place).Add(new Halo { Color = Effects.Yellow.WithAlpha(0.55f), Radius = 30 });
        return bulbs;
    }

    /// <summary>
    /// Each side gets a brazier on the body, which does not depend on the returned object, and two
    /// jets under that object, so the jets can be switched together while the braziers burn on. The
    /// side, -1 or 1, mirrors places and aims in X.
    /// </summary>
    private static SceneObject AddFlames(SceneObject body)
    {
        SceneObject flames = body.AddChild("Flames");
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 stack = CabinetModel.StackMouth * new Vector3(side, 1, 1);
            Burner(body, stack, Vector3.Up, 2.8f, Effects.Brazier());
            Burner(flames, stack, new Vector3(0.2f * side, 1, 0), 2, Jet);
            Burner(flames, new Vector3(6.5f * side, 8.5f, 0), new Vector3(side, 0.08f, 0.3f), 2.2f, Jet);
        }
        return flames;
    }

    /// <summary>
    /// Turns the object so that its forward axis lies along the aim, which is the way the Jet
    /// layers throw. The scale is multiplied by those above it: a jet of scale 2 on the body comes
    /// to 2 * 10.1 = 20.2 on the stage.
    /// </summary>
    private static void Burner(SceneObject parent, Vector3 position, Vector3 aim, float scale, ParticleStyle[] layers)
    {
        SceneObject burner = parent.AddChild("Burner", position);
        burner.LocalRotation = Quaternion.FromTo(Vector3.Forward, aim);
        burner.LocalScale = new Vector3(scale);
        burner.AddLoop(layers);
    }

    private static SceneObject AddExplosion(SceneObject stage)
    {
        // The pattern for one colour of paper. It is copied for each of the four colours in
        // Confetti, which makes 4 * 36 = 144 pieces in a burst.
        ParticleStyle paper = Effects.Debris with
        {
            Material = EffectLooks.Unlit,
            Burst = 36,
            Life = (1.6f, 3),
            Spread = (0, 150),
            Speed = (20, 60),
            Gravity = 16,
            Drag = 2.4f,
            Fall = float.PositiveInfinity,
            Size = (0.5f, 1.1f),
            Shade = (0.8f, 1.1f),
        };
        SceneObject burst = stage.AddChild("Explosion");
        // No machine scale lies above this object, so 22 is the full scale, close to the 20.2 of
        // the larger jets.
        burst.LocalScale = new Vector3(22);
        burst.AddEffect(
            1,
            [
                Effects.Flash with
                {
                    Size = 36,
                    Life = 0.3f,
                    Lift = 0,
                },
                .. Confetti.Select(color => paper with { Color = color }),
            ]
        );
        return burst;
    }

    private SceneObject AddReel(SceneObject body, string name, Vector3 axle, ReelFace[] faces)
    {
        SceneObject reel = Part(
            body,
            $"{name} reel",
            () => CabinetModel.Reel(faces.Select(face => (face.Angle, face.Color, face.Symbol()))),
            axle
        );
        foreach (ReelFace face in faces)
        {
            // One turn both carries the text round the axle and tilts it to lie on its face. At
            // angle 0 the text sits 2.1 below the axle at the front; at 180 it is 2.1 above it at
            // the back, upside down until the reel rolls round. The extra 0.1 lifts the letters
            // off the face.
            Quaternion turn = Quaternion.AngleAxis(-face.Angle, Vector3.Right);
            Letter(
                reel,
                face.Term,
                turn * new Vector3(0, -2.1f, CabinetModel.ReelFace + 0.1f),
                turn,
                size: 1.9f,
                width: 7
            );
        }
        return reel;
    }

    /// <summary>
    /// Adds the text to the list behind Texts, so lettering made any other way would miss the font
    /// materials given to those renderers. Each script gets its own size: a size of 4.8 becomes
    /// 4.56 for Russian and 4.416 for Chinese.
    /// </summary>
    private void Letter(SceneObject parent, string term, Vector3 position, Quaternion turn, float size, float width)
    {
        SceneObject text = parent.AddChild(term, position);
        // The half turn is applied first, in the text's own space, and the face's turn after it.
        text.LocalRotation = turn * Quaternion.Euler(0, 180, 0);
        texts.Add(
            text.Add(
                new TextMesh
                {
                    Text = Localiser.Get(term),
                    Style = Lettering.Loud,
                    CharacterSize = size,
                    Width = width,
                }
            )
        );
        text.Add(
            new FontSizeFixes
            {
                europeanFontSizeFix = size,
                russianFontSizeFix = size * 0.95f,
                chineseFontSizeFix = size * 0.92f,
            }
        );
    }

    /// <summary>
    /// The angle is in degrees round the axle. The symbol is a function, so its model is made only
    /// when the reel's own model has to be built.
    /// </summary>
    private sealed record ReelFace(float Angle, string Term, Color Color, Func<Model> Symbol);
}
