/*
 * Tells AnimatorRuntime.Deliver which callback a queued notice should make.
 */
namespace Chunkshot.Engine.Animation;

internal enum AnimatorNoticeKind { Enter, Update, Exit, Event }
