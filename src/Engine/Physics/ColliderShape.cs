using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>A primitive placed in its body's frame (offset and turn of the collider), owned by a collider.</summary>
internal sealed class ColliderShape : TransformedShape, IColliderShape
{
    // The turn as a quaternion, worked out once per turn: the library's bounds work it out from the matrix at every
    // update, which a moving body has twice a step. Unknown while the turn is not a pure rotation.
    private JQuaternion _turn;
    private bool _turnKnown;

    public ColliderShape(Collider collider, RigidBodyShape shape, JVector translation, JMatrix rotation)
        : base(shape, in translation, in rotation)
    {
        Collider = collider;
        LearnTurn();
    }

    public Collider Collider { get; }

    /// <summary>Gives the shape a new turn in its body (the <see cref="TransformedShape.Transformation"/>).</summary>
    public void Turn(in JMatrix rotation)
    {
        _turnKnown = false;
        Transformation = rotation;
        LearnTurn();
    }

    /// <summary>The same bounds as the library's, with the turn's quaternion kept instead of made again.</summary>
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        if (!_turnKnown)
        {
            base.CalculateBoundingBox(in orientation, in position, out box);
            return;
        }
        OriginalShape.CalculateBoundingBox(orientation * _turn, JVector.Transform(Translation, orientation) + position, out box);
    }

    private void LearnTurn()
    {
        var turn = Transformation;
        _turnKnown = MathHelper.IsRotationMatrix(in turn);
        if (_turnKnown) _turn = JQuaternion.CreateFromMatrix(in turn);
    }
}
