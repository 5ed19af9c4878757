/*
 * Hands its bool array to the shared Objects base class.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Booleans", "Booleans")]
public sealed class Booleans(bool[] objects) : Objects<bool>(objects);
