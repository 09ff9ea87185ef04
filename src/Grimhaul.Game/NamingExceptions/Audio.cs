// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
// Names that the game's documentation uses too: rename one only together with it.

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
