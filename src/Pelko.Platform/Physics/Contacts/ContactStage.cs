/*
 * Names the moments at which ContactPair tells components of a contact.
 */
namespace Pelko.Platform.Physics;

enum ContactStage
{
    Begin,
    Stay,
    End,
}
