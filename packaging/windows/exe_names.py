#!/usr/bin/env python3
"""Makes the Windows executable's version resource name the executable itself.

    python3 packaging/windows/exe_names.py PUBLISH_DIR/zhothar-desktop.exe

The compiler writes the resource for the game's library, naming zhothar-desktop.dll as the original
file and the internal name, and the SDK copies it onto the .exe unchanged; Explorer's Details and
installers read those fields. The two names are as long as each other, so the strings are replaced
in place and nothing else in the file moves.
"""
import sys
from pathlib import Path

LIBRARY = "zhothar-desktop.dll\0".encode("utf-16-le")
EXECUTABLE = "zhothar-desktop.exe\0".encode("utf-16-le")
FIELDS = ["InternalName", "OriginalFilename"]


def main() -> None:
    if len(sys.argv) != 2:
        raise SystemExit(__doc__)
    path = Path(sys.argv[1])
    data = bytearray(path.read_bytes())
    start = data.find("VS_VERSION_INFO".encode("utf-16-le"))
    if start < 0:
        raise SystemExit(f"{path}: no version resource")
    for field in FIELDS:
        key = data.find((field + "\0").encode("utf-16-le"), start)
        if key < 0:
            raise SystemExit(f"{path}: the version resource has no {field}")
        # The value follows its key, aligned to four bytes.
        value = key + len(field) * 2 + 2
        value += -value % 4
        if data[value:value + len(LIBRARY)] not in (LIBRARY, EXECUTABLE):
            raise SystemExit(f"{path}: {field} names neither zhothar-desktop.dll nor zhothar-desktop.exe")
        data[value:value + len(EXECUTABLE)] = EXECUTABLE
    path.write_bytes(bytes(data))


if __name__ == "__main__":
    main()
