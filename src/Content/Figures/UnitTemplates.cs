using Duvo.Game.Hub.HeroStage;

namespace Duvo.Content.Figures;

/// <summary>Wraps a figure in the components, clips and cues that the rules wait on.</summary>
public static class UnitTemplates
{
    /// <summary>A figure's headgear stands this much above its unit's height.</summary>
    private const float Headroom = 1.15f;

    /// <summary>
    /// The ground a unit's figure stands on, across and deep. The box that takes taps on the unit rises to the top of its figure: a
    /// tap on a head or a raised sword means that unit, never the tile that the figure hides. It is shallow, so that its top, which
    /// the camera looks down on, reaches little above the head. It is a box, wider than a head or a hat: where it crosses a figure
    /// standing behind, a tap on that figure means the unit behind.
    /// </summary>
    private static readonly Vector2 TapFootprint = new(.8f, .45f);

    /// <summary>The root of a unit's model. A hireling's holds its figure; a hero's gets its skins during the match.</summary>
    public static Node Root(Unit unit, Node? figure = null)
    {
        var root = new Node(unit.Name);
        root.Add<EntityVisual>();
        root.Add(new InputTrigger { Group = ETriggerGroup.Units });
        var tapBox = TapBoxOf(unit);
        root.Add(new BoxCollider { size = tapBox, center = Vector3.UnitY * tapBox.Y / 2, wrapsMeshes = true });
        root.Add(new HurtReaction { flinch = new(FigureCues.Hurt) });
        root.Add(new TeamRing { ally = root.AddChild(Ring(TeamColors.Ally)), foe = root.AddChild(Ring(TeamColors.Foe)) });
        if (figure is null)
        {
            root.Add(new KillHeroSequenceObject { targetLayer = CameraRig.SpotlightLayer });
        }
        else
        {
            root.AddChild(figure);
        }

        return root;
    }

    /// <summary>The animated figure, at the size of its unit.</summary>
    public static Node Figure(Unit unit, FigureLook look)
    {
        AnimationClip[] actions = [look.Melee(FigureCues.Melee), look.Ranged(FigureCues.Ranged), look.Cast(FigureCues.Cast)];
        foreach (var action in actions)
        {
            action.Event(action.ImpactTime(), nameof(EntityAnimation.logic), FigureCues.Impact);
        }

        actions[0].Event(actions[0].ImpactTime() - .1f, nameof(EntityAnimation.sfx), Sfx.Swing.Name);
        var run = look.Hovers ? look.Run() : WithFootsteps(look.Run());
        var machine = Moves.Machine(actions, [Moves.Hurt(FigureCues.Hurt)], WithVanishing(look.Death()), look.Idle(), run);
        if (unit is Hero)
        {
            AddIdleBreak(machine, Moves.Cheer("Cheer"), Comparison.Less);
            AddIdleBreak(machine, Moves.LookAround("LookAround"), Comparison.Greater);
        }

        machine.Named("Fly").Clip!.Event(0, nameof(EntityAnimation.sfx), Sfx.Flap.Name);

        var figure = look.Model.Template(machine).Scaled(ScaleOf(unit, look));
        figure.Add<EntityAnimation>();
        return figure;
    }

    /// <summary>As tall as the figure, headgear and all, whatever form it takes by night.</summary>
    public static Vector3 TapBoxOf(Unit unit) => new(TapFootprint.X, unit.Height * Headroom, TapFootprint.Y);

    public static float ScaleOf(Unit unit, FigureLook look) => unit.Height * Headroom / look.Model.Rig.Height;

    /// <summary>What a hero does now and then on the menu's stage, which picks one by a weight from 0 to 1.</summary>
    private static void AddIdleBreak(StateMachine machine, AnimationClip clip, Comparison weight) => machine.State(clip.Name, clip)
        .Link("Idle", new Transition(machine.Named(clip.Name))
        {
            Trigger = MainMenuHero3DStage.PlayIdleBreak,
            Conditions = [new(MainMenuHero3DStage.IdleBreakWeight, weight, .5f)],
            Fade = .1f,
        }).Then(clip.Name, "Idle", .1f);

    private static Node Ring(uint color)
    {
        var ring = Fx.Decal(FxArt.TeamRing(color), size: .95f);
        ring.SetActive(false);
        return ring;
    }

    private static AnimationClip WithFootsteps(AnimationClip run) =>
        run.Event(0, nameof(EntityAnimation.sfx), Sfx.Step.Name).Event(run.Length / 2, nameof(EntityAnimation.sfx), Sfx.Step.Name)
            .Event(0, nameof(EntityAnimation.vfx), Once(Vfx.Dust));

    private static AnimationClip WithVanishing(AnimationClip death)
    {
        var vanishes = death.Length - .2f;
        return death.Event(vanishes, nameof(EntityAnimation.vfx), Once(Vfx.Death))
            .Event(vanishes, nameof(EntityAnimation.sfxDeath), Sfx.Death.Name)
            .Event(death.Length, nameof(EntityAnimation.logic), KillSequence.DoneEvent);
    }

    private static string Once(EffectRecipe effect) => $"{effect.Name}::loop=true";
}
