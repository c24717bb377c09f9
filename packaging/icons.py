#!/usr/bin/env python3
"""Turns the game's icon, as `--export-art` paints it (game-icon-<size>.png), into the icon files
Windows and macOS want: zhothar.ico and zhothar.icns. Both formats hold PNG pictures as they are,
so nothing is scaled or re-encoded here and every size stays the one the game painted.

    python3 packaging/icons.py ART_DIR OUT_DIR
"""
import struct
import sys
from pathlib import Path

# Windows takes PNG entries from Vista on; 256 is the largest an .ico entry can name.
ICO_SIZES = [16, 24, 32, 48, 64, 128, 256]

# The icns types that hold a PNG, with the pixel size each one means (the @2x ones are Retina).
ICNS_TYPES = [
    (b"icp4", 16), (b"icp5", 32), (b"icp6", 64), (b"ic07", 128), (b"ic08", 256), (b"ic09", 512),
    (b"ic10", 1024), (b"ic11", 32), (b"ic12", 64), (b"ic13", 256), (b"ic14", 512),
]

PNG_SIGNATURE = b"\x89PNG\r\n\x1a\n"


def read_png(art: Path, size: int) -> bytes:
    path = art / f"game-icon-{size}.png"
    data = path.read_bytes()
    if not data.startswith(PNG_SIGNATURE):
        raise SystemExit(f"{path} is not a PNG")
    width, height = struct.unpack(">II", data[16:24])
    if (width, height) != (size, size):
        raise SystemExit(f"{path} is {width}x{height}, not {size}x{size}")
    return data


def ico(art: Path) -> bytes:
    pictures = [read_png(art, size) for size in ICO_SIZES]
    header = struct.pack("<HHH", 0, 1, len(pictures))
    offset = len(header) + 16 * len(pictures)
    entries = b""
    for size, picture in zip(ICO_SIZES, pictures):
        # A width or height of 0 means 256; planes 1, 32 bits a pixel.
        side = 0 if size == 256 else size
        entries += struct.pack("<BBBBHHII", side, side, 0, 0, 1, 32, len(picture), offset)
        offset += len(picture)
    return header + entries + b"".join(pictures)


def icns(art: Path) -> bytes:
    body = b""
    for kind, size in ICNS_TYPES:
        picture = read_png(art, size)
        body += kind + struct.pack(">I", 8 + len(picture)) + picture
    return b"icns" + struct.pack(">I", 8 + len(body)) + body


def main() -> None:
    if len(sys.argv) != 3:
        raise SystemExit(__doc__)
    art, out = Path(sys.argv[1]), Path(sys.argv[2])
    out.mkdir(parents=True, exist_ok=True)
    (out / "zhothar.ico").write_bytes(ico(art))
    (out / "zhothar.icns").write_bytes(icns(art))


if __name__ == "__main__":
    main()
