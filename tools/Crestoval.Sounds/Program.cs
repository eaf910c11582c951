/*
 * Saves every sound into the named folder; a program that cannot be started surfaces as
 * Win32Exception and becomes an installation hint with exit code 1.
 */
using System.ComponentModel;
using Crestoval.Sounds;

if (args is not [string folder])
{
    Console.Error.WriteLine("Name the folder that the sounds go to.");
    return 2;
}

try
{
    foreach (var sound in Impacts.All().Concat(Cues.All()).Concat(Backgrounds.All()).Concat(Voices.All()))
        sound.Save(folder);
    return 0;
}
catch (Win32Exception)
{
    Console.Error.WriteLine("Install espeak-ng and vorbis-tools first.");
    return 1;
}
