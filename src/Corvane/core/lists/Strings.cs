/*
 * A designer's asset of strings, left unsealed so that other lists can derive from it.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Strings", "Strings")]
public class Strings(string[] objects) : Objects<string>(objects);
