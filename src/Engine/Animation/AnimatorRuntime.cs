using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Everything one animator keeps for one controller: bound bones, parameter values, layer playbacks and
/// per-animator behaviour copies. Made afresh on every (re)bind and controller swap.
/// </summary>
internal sealed class AnimatorRuntime
{
    private readonly Dictionary<AnimatorState, StateMachineBehaviour[]> _behaviours = new(ReferenceEqualityComparer.Instance);
    private readonly PoseBuffer _final;
    // Room for a figure's components and a step's notices, so its first shot's event and first blends grow nothing.
    private readonly List<Scene.Component> _receivers = new(16);

    public AnimatorRuntime(Animator owner, AnimatorController controller, BindMemory bindMemory)
    {
        Owner = owner;
        Controller = controller;
        Binding = AnimatorBinding.Build(owner.Transform, controller, bindMemory);
        Parameters = new AnimatorParameterValues(controller);
        Sampler = new PoseSampler(Binding, Parameters) { Target = owner.CreateMotionTarget() };
        _final = new PoseBuffer(Binding.Count);
        Layers = new LayerPlayback[controller.Layers.Count];
        for (var i = 0; i < Layers.Length; i++) Layers[i] = new LayerPlayback(this, controller.Layers[i], i, Binding.Count);
    }

    public Animator Owner { get; }
    public AnimatorController Controller { get; }
    public AnimatorBinding Binding { get; }
    public AnimatorParameterValues Parameters { get; }
    public PoseSampler Sampler { get; }
    public LayerPlayback[] Layers { get; }
    public List<AnimatorNotice> Notices { get; } = new(8);

    /// <summary>Advances every layer, writes the blended pose to the bones, then delivers callbacks and events.</summary>
    public void Step(float deltaTime)
    {
        Sampler.PositionScale = Owner.PositionScale;
        foreach (var layer in Layers) layer.Step(deltaTime);
        WritePose();
        Deliver();
    }

    private void WritePose()
    {
        var target = Sampler.Target;
        if (Binding.Count == 0 && target is null) return;
        target?.Begin();
        // The base layer's pose is written as it is unless a weighted layer blends over it.
        var final = _final;
        for (var i = 0; i < Layers.Length; i++)
        {
            var layer = Layers[i];
            if (i > 0 && layer.Weight <= 0f) continue;
            layer.Evaluate();
            if (i == 0)
            {
                final = layer.Output;
                continue;
            }
            if (final != _final)
            {
                _final.CopyFrom(final);
                final = _final;
            }
            if (layer.Layer.Blending == AnimatorLayerBlending.Additive)
                _final.Add(layer.Output, layer.Weight, Binding.LayerMasks[i], Binding.Bind);
            else _final.Override(layer.Output, Math.Min(layer.Weight, 1f), Binding.LayerMasks[i]);
        }
        Binding.Write(final);
        target?.Apply();
    }

    /// <summary>A playback of the state, in the spare one when given (one the layer left).</summary>
    public StatePlayback CreatePlayback(AnimatorState state, float normalizedTime, int layer, StatePlayback? spare = null)
    {
        var playback = spare ?? new StatePlayback(state, CopiesOf(state), normalizedTime, Sampler);
        if (spare is not null) spare.Begin(state, CopiesOf(state), normalizedTime, Sampler);
        foreach (var b in playback.Behaviours) Notices.Add(new AnimatorNotice(AnimatorNoticeKind.Enter, b, playback.Info(), layer, null));
        return playback;
    }

    public void NotifyExit(StatePlayback playback, int layer)
    {
        foreach (var b in playback.Behaviours) Notices.Add(new AnimatorNotice(AnimatorNoticeKind.Exit, b, playback.Info(), layer, null));
    }

    public void NotifyUpdate(StatePlayback playback, int layer)
    {
        foreach (var b in playback.Behaviours) Notices.Add(new AnimatorNotice(AnimatorNoticeKind.Update, b, playback.Info(), layer, null));
    }

    public T? FindBehaviour<T>() where T : StateMachineBehaviour
    {
        foreach (var layer in Controller.Layers)
            foreach (var state in layer.States)
            {
                if (state.Behaviours.Count == 0) continue;
                foreach (var b in CopiesOf(state))
                    if (b is T t) return t;
            }
        return null;
    }

    // Each animator gets its own behaviour copies, made once per state.
    private StateMachineBehaviour[] CopiesOf(AnimatorState state)
    {
        // Most states have none: nothing to copy or remember when a figure first enters them.
        if (state.Behaviours.Count == 0) return [];
        if (_behaviours.TryGetValue(state, out var copies)) return copies;
        copies = new StateMachineBehaviour[state.Behaviours.Count];
        for (var i = 0; i < copies.Length; i++) copies[i] = state.Behaviours[i].CreateInstance();
        return _behaviours[state] = copies;
    }

    /// <summary>Callbacks may set parameters or play states; what they queue is delivered in the same pass.</summary>
    public void Deliver()
    {
        for (var i = 0; i < Notices.Count && i < 10_000; i++)
        {
            var n = Notices[i];
            try
            {
                switch (n.Kind)
                {
                    case AnimatorNoticeKind.Enter: n.Behaviour!.OnStateEnter(Owner, n.Info, n.Layer); break;
                    case AnimatorNoticeKind.Update: n.Behaviour!.OnStateUpdate(Owner, n.Info, n.Layer); break;
                    case AnimatorNoticeKind.Exit: n.Behaviour!.OnStateExit(Owner, n.Info, n.Layer); break;
                    case AnimatorNoticeKind.Event: SendEvent(n.Event!); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Animator '{Owner.GameObject.Name}' {n.Kind} {n.Info.Name}");
            }
        }
        Notices.Clear();
    }

    private void SendEvent(AnimationEvent e)
    {
        if (Owner.IsDestroyed) return;
        Owner.GameObject.GetComponents(_receivers);
        foreach (var c in _receivers)
        {
            if (c is not IAnimationEventReceiver r || c.IsDestroyed) continue;
            try { r.OnAnimationEvent(e); }
            catch (Exception ex) { Log.Exception(ex, $"{c.GetType().Name}.OnAnimationEvent({e.Name})"); }
        }
        Owner.RaiseEventFired(e);
    }
}
