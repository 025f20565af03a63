/*
 * Runs two kinds of routine from PUpdate: a generator that starts flights at intervals, and a
 * flight that borrows an image from a shared pool, tweens it to the counter and gives it back.
 * Both work on statics, and a flight reads its settings through Instance. It needs inGameLayer and
 * oilDropFinalPos to be set before it launches.
 */
namespace Drovask.Game;

/// <summary>The burst of drops that fly across the HUD to the oil counter when a prize is paid.</summary>
public sealed class OilDrop : Component, IPUpdate
{
    public required Template oilDropImg;
    public Color defColor = Color.White;

    /// <summary>Handed over by the in-game screen, like <see cref="oilDropFinalPos"/>.</summary>
    public Frame? inGameLayer;
    public Frame? oilDropFinalPos;

    public static OilDrop Instance { get; private set; } = null!;

    public void OilDropAnimation() => OilGenerator.Start();

    public void PUpdate()
    {
        OilGenerator.UpdateRoutines();
        OilCycle.UpdateRoutines();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => DefaultPUpdate.AddConstantPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveConstantPUpdate(this);

    /// <summary>Starts five to nine drops, one after the other.</summary>
    public sealed class OilGenerator : CustomRoutine<OilGenerator>
    {
        private const float SecondsBetweenDrops = 0.1f;

        private float timer;
        private int iters;

        /// <summary>
        /// A zero timer lets the first drop start on the first update; the upper bound of ten is
        /// exclusive.
        /// </summary>
        protected override void Initialize() => (timer, iters) = (0, Rng.Range(5, 10));

        protected override void UpdateRoutine()
        {
            if ((timer -= GameTime.Delta) > 0)
                return;

            timer = SecondsBetweenDrops;
            OilCycle.Start();
            if (--iters <= 0)
                Stop(this);
        }
    }

    /// <summary>The flight of one drop.</summary>
    public sealed class OilCycle : CustomRoutine<OilCycle>
    {
        private const int PoolSize = 10;
        private const float JumpHeight = 1;

        private static YGameObjectPool<Oil>? oilPool;

        private float timer;
        private Oil? drop;

        /// <summary>
        /// Built on first use, because the template can only be read once Instance is set.
        /// </summary>
        private static YGameObjectPool<Oil> Pool => oilPool ??= new YGameObjectPool<Oil>(Instance.oilDropImg, PoolSize);

        /// <summary>
        /// The random time is both the length of the tween and the wait before the drop is
        /// recycled, so the two end together.
        /// </summary>
        protected override void Initialize() => (timer, drop) = (Rng.Range(0.5f, 1), null);

        protected override void UpdateRoutine()
        {
            if (drop is null)
            {
                // Outside a run the drop waits here with its time untouched; once launched, it
                // finishes whatever the status.
                if (GameManager.gameStatus == GameManager.GameStatus.During)
                    drop = Launch();
            }
            else if ((timer -= GameTime.Delta) <= 0)
            {
                // The tween must end before the image goes back, or it could go on moving a drop
                // that the pool has handed out again.
                Tween.StopAll(drop.Img);
                Pool.Recycle(drop);
                Stop(this);
            }
        }

        private Oil Launch()
        {
            Oil oil = Pool.Get();
            oil.Element.SetParent(Instance.inGameLayer!.Owner, keepWorldPose: false);
            oil.Element.LocalScale = Vector3.One;
            // The path starts at zero, which Fly relies on when it scales the counter's position
            // by progress alone.
            oil.Rect.Position = Vector2.Zero;
            Vector2 counter = oil.Rect.PositionOver(Instance.oilDropFinalPos!);
            // Sets the starting position and half-transparent colour now, without waiting for the
            // tween's first step.
            Fly(0);
            Tween.Progress(oil.Img, timer, Fly).Eased(Ease.OutCubic);
            return oil;

            void Fly(float progress)
            {
                // A straight line plus a parabola that is zero at both ends and peaks halfway: at
                // progress 0.5 it adds 1 * 4 * 0.5 * 0.5 = 1, the full JumpHeight.
                oil.Rect.Position = counter * progress + Vector2.UnitY * JumpHeight * 4 * progress * (1 - progress);
                oil.Img.Color = Color.Lerp(Instance.defColor.WithAlpha(0.5f), Instance.defColor, progress);
            }
        }

        public sealed class Oil : YGameObjectContainer<Oil>
        {
            public Frame Rect { get; private set; } = null!;
            public Image Img { get; private set; } = null!;

            public override void Set(SceneObject element)
            {
                base.Set(element);
                (Rect, Img) = (element.Require<Frame>(), element.Require<Image>());
            }
        }
    }
}
