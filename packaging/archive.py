#!/usr/bin/env python3
"""Packs a folder into a .tar.gz or .zip that is the same, byte for byte, wherever and whenever the
same files are packed:

    python3 packaging/archive.py ARCHIVE PARENT NAME

packs PARENT/NAME as NAME/... into ARCHIVE (.tar.gz or .zip, by its name). Entries go in the order
of their names, every date is SOURCE_DATE_EPOCH (packaging/pack.sh gives the commit's), owners are
root, and modes only say whether a file is executable (0755 or 0644; folders 0755), so neither the
build folder's order, the clock, the user nor the umask shows in the archive.
"""
import gzip
import os
import stat
import sys
import tarfile
import time
import zipfile
from pathlib import Path


def entries(parent: Path, name: str):
    """Every path under PARENT/NAME, NAME included, relative to PARENT, sorted as strings."""
    top = parent / name
    found = [top]
    for folder, subfolders, files in os.walk(top):
        for child in subfolders + files:
            found.append(Path(folder) / child)
    return sorted(found, key=lambda path: path.relative_to(parent).as_posix())


def mode_of(path: Path) -> int:
    info = path.lstat()
    if stat.S_ISDIR(info.st_mode) or info.st_mode & 0o111:
        return 0o755
    return 0o644


def pack_tar(archive: Path, parent: Path, name: str, epoch: int) -> None:
    with open(archive, "wb") as raw, gzip.GzipFile(filename="", mode="wb", fileobj=raw, mtime=epoch, compresslevel=9) as packed:
        with tarfile.open(fileobj=packed, mode="w", format=tarfile.GNU_FORMAT) as tar:
            for path in entries(parent, name):
                info = tar.gettarinfo(str(path), arcname=path.relative_to(parent).as_posix())
                info.mtime = epoch
                info.uid = info.gid = 0
                info.uname = info.gname = "root"
                info.mode = 0o777 if info.issym() else mode_of(path)
                if info.isfile():
                    with open(path, "rb") as content:
                        tar.addfile(info, content)
                else:
                    tar.addfile(info)


def pack_zip(archive: Path, parent: Path, name: str, epoch: int) -> None:
    # A zip's dates are local times with two-second steps and no year before 1980.
    date = time.gmtime(max(epoch, 315532800))[:6]
    with zipfile.ZipFile(archive, "w") as zip_file:
        for path in entries(parent, name):
            relative = path.relative_to(parent).as_posix()
            if path.is_symlink():
                raise SystemExit(f"{path}: a zip holds no links")
            folder = path.is_dir()
            info = zipfile.ZipInfo(relative + "/" if folder else relative, date_time=date)
            info.create_system = 3  # Unix, so the modes below are read
            info.external_attr = ((stat.S_IFDIR if folder else stat.S_IFREG) | mode_of(path)) << 16
            if folder:
                info.external_attr |= 0x10  # MS-DOS's folder flag
                zip_file.writestr(info, b"")
            else:
                info.compress_type = zipfile.ZIP_DEFLATED
                zip_file.writestr(info, path.read_bytes(), compresslevel=9)


def main() -> None:
    if len(sys.argv) != 4:
        raise SystemExit(__doc__)
    archive, parent, name = Path(sys.argv[1]), Path(sys.argv[2]), sys.argv[3]
    if not (parent / name).is_dir():
        raise SystemExit(f"{parent / name} is not a folder")
    epoch_text = os.environ.get("SOURCE_DATE_EPOCH")
    if not epoch_text or not epoch_text.isdigit():
        raise SystemExit("SOURCE_DATE_EPOCH must be set to the seconds since 1970 the archive's dates take")
    epoch = int(epoch_text)
    partial = archive.with_name(archive.name + ".partial")
    if archive.name.endswith(".tar.gz"):
        pack_tar(partial, parent, name, epoch)
    elif archive.suffix == ".zip":
        pack_zip(partial, parent, name, epoch)
    else:
        raise SystemExit(f"{archive}: only .tar.gz and .zip are made")
    partial.replace(archive)


if __name__ == "__main__":
    main()
