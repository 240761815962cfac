/*
 * Defines the kind tag a killing object carries and the event that KillingObject dispatches for a
 * struck character before it calls the character's own Annihilate or Explode.
 */
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.World.Killing;

public abstract partial class KillingObject
{
    public enum KillingObjectType
    {
        Unknown = 0,
        BuildingPiece = 1,
        Trap = 2,
        Loader = 3,
        Bridge = 4,
    }

    /// <summary>A character struck by a killing object; the cover kill hints count these by kind.</summary>
    public sealed class CharacterAffectedByKillingObjectEvent : GameEvent
    {
        /// <summary>
        /// Annihilate passes true for annihilated and Kill passes false, so a listener can tell
        /// removal from a blow.
        /// </summary>
        public CharacterAffectedByKillingObjectEvent(IKillable character, KillingObject killingObject, bool annihilated)
        {
            Character = character;
            KillingObject = killingObject;
            Annihilated = annihilated;
        }

        public IKillable Character { get; }
        public KillingObject KillingObject { get; }
        public bool Annihilated { get; }
    }
}
