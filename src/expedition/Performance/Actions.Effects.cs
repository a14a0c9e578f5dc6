using Corvane.Audio;

public sealed class ActionPlayAnim(SimpleDirector director, ActionDataNode data) : InstantAction(director)
{
    protected override void Act()
    {
        pickItem.Play(data.AnimationName);
        Tool(data.UseRight).Play(data.PincerAnimationName, QuickFade);
    }
}

/// <summary>Spawns a particle on the object or on the ground under it, or takes one away.</summary>
public sealed class ActionParticle(SimpleDirector director, ActionDataNode data) : InstantAction(director)
{
    protected override void Act()
    {
        if (data.IsRemove) player.World.RestoreParticle(data.ParticleName);
        else if (player.World.SpawnParticle(data.ParticleName) is { } particle) Place(particle);
    }

    void Place(SceneObject particle)
    {
        // It plays from its pool's origin as soon as it is out, so it starts over once it is in place.
        particle.Active = false;
        particle.SetParent(data.IsParticleFollow ? pickItem.Root : null);
        particle.LocalPosition = data.Distance + (data.IsParticleFollow ? Vector3.Zero : pickItem.RootParticle.Position with { Y = 0 });
        particle.Active = true;
    }
}

public sealed class ActionAudio(SimpleDirector director, ActionDataNode data) : InstantAction(director)
{
    public const string Folder = "Audio/UI/";

    protected override void Act()
    {
        if (CorvaneEngine.Contains(typeof(AudioManager))) AudioManager.Instance.PlaySound(Folder + data.ResName);
    }
}

/// <summary>Runs the camera's ink effect from start to finish.</summary>
public sealed class ActionCameraEffect(SimpleDirector director, ActionDataNode data) : ActionNode(director)
{
    const string Progress = "_DissolveAmount";

    protected override void Begin()
    {
        var effect = player.World.camera.Owner.Get<PostProcessExample>();
        effect.Enabled = true;
        Show(0);
        ExitAfter(Tween.Value(0, 1, data.Time, Show).TiedTo(effect).OnComplete(() => effect.Enabled = false), curve: null);

        void Show(float amount) => effect.PostProcessMat?.Set(Progress, amount);
    }
}

/// <summary>Holds the performance while a popup describes the object, once the player has come far enough for those.</summary>
public sealed class ActionDescription(SimpleDirector director) : ActionNode(director)
{
    const int UnlockRowId = 107;

    protected override void Begin()
    {
        if (player.World is not GameWorld
            || !LevelHelper.LevelUnlocked(Tables.Unlock[UnlockRowId].UnlockLevel)
            || Records.Runtime.GetObjectDes(pickItem.Row.Id) is not { } description)
        {
            OnExit();
            return;
        }
        director.Await<BattleEvent.UIObjectDesOver>(_ => OnExit());
        UITools.OpenWindow<UIObjectDescription>(description);
    }
}
